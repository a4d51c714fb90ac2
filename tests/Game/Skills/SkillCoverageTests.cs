/*
 * Guards against a fighter slipping past the skill tables, which pass over scripts they have no
 * row for.
 */
using TenBanners.Game.Combat;

namespace TenBanners.Tests.Game.Skills;

public sealed class SkillCoverageTests
{
    [Fact]
    public void Every_script_in_use_has_a_row_in_a_table()
    {
        // Tables are found by reflection, so a new one counts without being registered here, but
        // needs a parameterless constructor.
        var tested = typeof(ISkillTable).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(ISkillTable)))
            .SelectMany(type => ((ISkillTable)Activator.CreateInstance(type)!).Rows)
            .Select(row => row.Script.Name);
        var book = TemplateBook.Shipped;
        Assert.Empty(book.Fighters.Select(id => book[id].Script).Except(tested));
    }
}
