/*
 * Holds the chosen score in _star, which Enable resets to the suggested four and ButtonRate
 * judges.
 */
namespace TenBanners.Game.FrontEnd.Dialogs;

/// <summary>Asks for one to five stars. Only five lead to the store page.</summary>
public sealed partial class RateDialog : Dialog
{
    const int Stars = 5;
    const int SuggestedStars = 4;
    const float StarInterval = 0.05f;

    int _star;

    public void Enable(Callback? close)
    {
        Select(SuggestedStars);
        Open(_panel, close);
    }

    public void Select(int id)
    {
        for (int i = 0; i < Stars; i++)
        {
            _icons[i].Active = i < id;
            // Only newly lit stars pop: going from 2 to 4 pops indices 2 and 3, at 0 and 0.05.
            // This needs the old _star, so it is updated last.
            if (i >= _star && i < id) _icons[i].PopIn((i - _star) * StarInterval);
        }

        _star = id;
    }

    public void ButtonRate()
    {
        // Closing first means the opener is told whatever the score.
        Close();
        if (_star < Stars) return;

        Utils.IsRate = true;
        RootManager.Instance.OpenLinkRate();
    }

    public void ButtonClose() => Close();
}
