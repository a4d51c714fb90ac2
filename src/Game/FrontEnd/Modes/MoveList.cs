/*
 * Builds a button with its key for each move in the shipped control help, and dresses the two hero
 * skills anew for each hero. The constructor keeps those two in a table by skill number, and Show
 * goes through that table alone, so the other buttons stay as they were built.
 */
using TenBanners.Engine.Ui;
using TenBanners.Game.Combat;
using TenBanners.Game.Combat.Hud;
using TenBanners.Game.Foundation.Data;
using TenBanners.Game.FrontEnd.Dialogs;

namespace TenBanners.Game.FrontEnd.Modes;

/// <summary>The moves that training rehearses, on the faces that the match's buttons wear: skills 2 and 3 are the hero's own.</summary>
public sealed class MoveList : Stack
{
    const int MovesAbreast = 4;
    const float Across = 122;

    /// <summary>How far inside the button's gold ring a skill's own face lies.</summary>
    const float RingWidth = 9;

    /// <summary>
    /// CommonIcon is the picture the button was built with. Show needs it to undo one hero's icon
    /// when the next has none of its own.
    /// </summary>
    readonly Dictionary<int, (Image Face, Image Icon, Picture? CommonIcon)> _skills = [];

    public MoveList()
        : base(Axis.Vertical, spacing: 16)
    {
        Lanes = MovesAbreast;
        foreach (var help in ControlHelp.Shipped.Where(help => help.Icon is not ("hand" or "pause")))
        {
            var move = Add(new Widget().Sized(Across, 144));
            var button = move.Add(new Image(Art.Ui("round-button")).At(0, 0, Across, Across));
            var face = button.Add(new Image().Fill(RingWidth).Hidden());
            var icon = button.Add(Kit.Icon(help.Icon).Fill(20));
            move.Add(Kit.Keycap(help.Keys[0]).Pin(Anchor.Bottom, 0, 0, 44, 44));
            // The last character gives the key: "skill2" ends in '2', and '2' - '0' is 2.
            if (help.Icon is "skill2" or "skill3") _skills[help.Icon[^1] - '0'] = (face, icon, icon.Picture);
        }
    }

    public void Show(CharacterId hero)
    {
        var template = TemplateBook.Shipped[hero];
        foreach (var (skill, (face, icon, commonIcon)) in _skills)
        {
            var own = template.IconOf(skill);
            // A skill's icon may name its own element; if it doesn't, the hero's applies.
            string element = own?.Element ?? template.Element;
            face.Active = own is not null;
            face.Picture = own is null ? null : SkillIconArt.Face(element);
            icon.Picture = own is null ? commonIcon : SkillIconArt.Icon(own, element);
        }
    }
}
