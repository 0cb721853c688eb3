/*
 * Runs the table checks over a temporary copy of content/xmlData and compares their messages with
 * expected text. The constructor copies the tables, a test damages one or more files, and Findings
 * loads the folder afresh and collects what the discovered TableCheck classes report. xUnit
 * creates the class anew for each case, so no damage carries over to the next, and Dispose removes
 * the copy. Shipped is static and holds the findings for the untouched tables, worked out once.
 */
using System.Xml.Linq;
using System.Xml.XPath;
using Kardovan.Tools;
using Kardovan.Tools.Check;

namespace Kardovan.Tests;

/// <summary>Each case spoils a copy of the shipped tables and looks for the finding that this adds.</summary>
public sealed class TableCheckTests : IDisposable
{
    static readonly HashSet<string> Shipped = [.. Findings(Repository.Content("xmlData"))];

    readonly string folder = Directory.CreateTempSubdirectory("tables").FullName;

    public TableCheckTests()
    {
        string source = Repository.Content("xmlData");
        // File.Copy makes no folders, so de has to exist before the loop. Tables in a further
        // subfolder would need theirs made here too.
        Directory.CreateDirectory(Path.Combine(folder, "de"));
        foreach (string file in Directory.GetFiles(source, "*.xml", SearchOption.AllDirectories))
            File.Copy(file, Path.Combine(folder, Path.GetRelativePath(source, file)));
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// The values are table, XPath below the root, attribute, new value and expected text. A null
    /// value removes the attribute, and a bare Item changes all rows at once.
    /// </summary>
    [Theory]
    [InlineData("pieces", "Item[@id=11]", "HP", "1.5", "row 11, HP: \"1.5\" is no whole number")]
    [InlineData("pieces", "Item[@id=11]", "HP", null, "row 11, HP: is missing")]
    [InlineData("pieces", "Item[@id=11]", "id", "10", "row 10, id: is used twice")]
    [InlineData("pieces", "Item[@id=11]", "Icon", "texture/none", "row 11, Icon: content/texture/none does not exist")]
    [InlineData("pieces", "Item[@id=11]", "prefabs", "none", "row 11, prefabs: content/skeletons/pieces/none")]
    [InlineData("pieces", "Item[@id=11]", "costMove", "15", "row 11, costMove: must be 1000")]
    [InlineData("pieces", "Item[@id=0]", "material", "0,1;60", "row 0, material: has 1 entries")]
    [InlineData("pieces", "Item[@id=25]", "camp", "0", "row 25, Type and camp")]
    [InlineData("pieces", "Item[@id=68]", "m_unlockShopidx", "11", "row 68, m_unlockShopidx: must be 10")]
    [InlineData("de/pieces", "Item[@id=11]", "Damage", "1", "row 11, Damage: is \"1\" but")]
    [InlineData("de/general", "Item[@ID=4]", "describ", " ", "row 4, describ: is not translated")]
    [InlineData("general", "Item[@ID=4]", "skill2", "999", "row 4, skill2: xmlData/skill.xml has no row 999")]
    [InlineData("general", "Item[@ID=4]", "giftId", "26", "row 4, giftId: no star gift")]
    [InlineData("Techs", "Item[@id=0]", "baseId", "4", "row 0, baseId: must be an earlier row")]
    [InlineData("shop", "Item[@id=3]", "money", "9000000", "row 3, money: buys more medals")]
    [InlineData("shop", "Item[@id=4]", "xunzhang", "0", "row 4, price: buys nothing")]
    [InlineData("DailyTask", "Item", "unlocklevel", "3", "too few tasks")]
    [InlineData("extraProduct", "item[@productType=3]", "productType", "0", "productType: cannot build")]
    [InlineData("levelStarGift", "*/Item[@payRewardType=3]", "payRewardId", "10", "payRewardId: this side's troop is 12")]
    [InlineData("suppression", "Item", "targets", "6,6", "targets: type 6 already has a factor")]
    public void A_spoilt_value_is_reported(string table, string rows, string attribute, string? value, string expected)
    {
        string file = Path.Combine(folder, table + ".xml");
        var document = XDocument.Load(file);
        foreach (var row in document.Root!.XPathSelectElements(rows).ToList())
            row.SetAttributeValue(attribute, value);
        document.Save(file);

        // Were the text already among the shipped findings, the next assertion could pass whatever
        // the spoilt value did.
        Assert.DoesNotContain(Shipped, finding => finding.Contains(expected));
        Assert.Contains(Findings(folder), finding => finding.StartsWith($"xmlData/{table}.xml:") && finding.Contains(expected));
    }

    [Fact]
    public void A_table_that_cannot_be_read_does_not_stop_the_check()
    {
        File.WriteAllText(Path.Combine(folder, "pieces.xml"), "<Pieces><Item");
        File.Delete(Path.Combine(folder, "de", "shop.xml"));

        var findings = Findings(folder);

        // The broken file counts as one finding, and the checks still get far enough to report the
        // missing shop.xml.
        Assert.Single(findings, finding => finding.StartsWith("xmlData/pieces.xml:"));
        Assert.Contains("xmlData/de/shop.xml: is missing", findings);
    }

    [Fact]
    public void A_mission_with_loose_ends_is_reported()
    {
        File.WriteAllText(Path.Combine(folder, "level_allines.xml"), """
            <Levels>
              <Item id="0" prefab="nowhere" realLevel="1" battleValue="1" taskIds="1,2,3" tasklevelOpen="-7" />
            </Levels>
            """);

        string[] expected =
        [
            "taskIds: has 3 entries, not 9",
            "tasklevelOpen: xmlData/cinema.xml has no row -7",
            "realLevel: must equal the id",
            "battleValue: asks for more stars than the missions before it give on easy",
            "prefab: content/levels/nowhere_2_A.assets does not exist",
        ];
        // Except leaves the expected messages that were not found. Other findings may turn up
        // without failing the test.
        Assert.Empty(expected.Select(fault => "xmlData/level_allines.xml:2: row 0, " + fault).Except(Findings(folder)));
    }

    static List<string> Findings(string folder)
    {
        var tables = new Tables(folder);
        return [.. Discover.All<TableCheck>().SelectMany(check => check.Findings(tables))];
    }
}
