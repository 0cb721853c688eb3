/*
 * Checks the technologies, the skill descriptions together with the German ones, and the daily
 * tasks. Findings judges technologies and skills row by row, but hands the daily tasks over as a
 * whole table, since only their number and mix show whether a day can be filled.
 */
using qvl;
using qvl.Common;
using static qvl.Common.attribute_type;
using static qvl.Common.dailyTaskType;

namespace Kardovan.Tools.Check;

/// <summary>Technologies can be reached and do something, skills show their value, and any draw of tasks succeeds.</summary>
sealed class ProgressTableCheck : TableCheck
{
    static readonly dailyTaskType[] OncePerDay =
    [
        dailyTaskType_passLevelCount, dailyTaskType_unlockTech,
        dailyTaskType_upgradeGeneralCount, dailyTaskType_upgradeTroopCount,
    ];

    public override IEnumerable<string> Findings(Tables tables) =>
    [
        .. tables[TableForm.Techs].SelectMany(Technology),
        .. tables[TableForm.Skills].Concat(tables.German(TableForm.Skills))
            .Where(skill => !skill.Text("describ").Contains("%A"))
            .Select(skill => skill.Finding("describ", "has no %A for the value")),
        .. DailyTasks(tables[TableForm.DailyTasks]),
    ];

    static IEnumerable<string> Technology(Row tech)
    {
        var attribute = (attribute_type)tech.Number("attibute");
        // With every base on a lower id, a chain of bases cannot run in a circle.
        if (tech.Number("baseId") >= tech.Id)
            yield return tech.Finding("baseId", "must be an earlier row");
        // Reports when both tests agree: neither an attribute nor a techTypeTemp is set, or both
        // are.
        if ((attribute == attribute_type_none) == (tech.Number("techTypeTemp") < 0))
            yield return tech.Finding("attibute", "exactly one of it and techTypeTemp must be -1");
        if (attribute is attribute_type_critical or attribute_type_combo && tech.Number("valuetype") != 0)
            yield return tech.Finding("valuetype", "a chance starts from 0, so a percentage of it is nothing");
    }

    static IEnumerable<string> DailyTasks(Table tasks)
    {
        static dailyTaskType Kind(Row task) => (dailyTaskType)task.Number("type");

        if (tasks.Unreadable is not null)
            yield break;
        if (tasks.Count(task => Kind(task) == dailyTaskType_watchVideoCount) != 1)
            yield return tasks.Finding("type: the first slot needs exactly one task of type 0");

        // The last candidate is never drawn, and drawing a kind that comes once a day strikes out its like.
        var atStart = tasks.Where(task => task.Number("unlocklevel") <= 0).Select(Kind)
            .Where(kind => kind != dailyTaskType_watchVideoCount).ToList();
        // Kinds outside OncePerDay count row by row, the others once however many rows they have,
        // since Intersect drops duplicates: three dailyTaskType_passLevelCount rows and two of a
        // repeatable kind make 1 + 2 = 3.
        int independent = atStart.Count(kind => !OncePerDay.Contains(kind)) + atStart.Intersect(OncePerDay).Count();
        if (independent < Global.m_dailyTaskMaxNum)
            yield return tasks.Finding("unlocklevel: too few tasks are open at the start to fill a day");
    }
}
