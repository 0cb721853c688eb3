namespace Kardovan.Tests.Foundation;

/// <summary>A save written out byte by byte, one line for each section, that fits <see cref="SmallTables"/>.</summary>
static class HandWrittenSave
{
    public const string OlderTroops =
        "01000000 04000000 034F6C64 0000803F 28000000 05000000 02000000 0C000000 02000000 0C000000 0F000000";

    public static string[] Sections() =>
    [
        "01000000",
        // One troop: 1000003, "Bär", 0.5, 40 experience, badge 7, sort position 12 with piece 15, pieces 12 and 15 at
        // levels 3 and 0.
        "01000000 43420F00 0442C3A472 0000003F 28000000 07000000 CFD40100 02000000 0C000000 0F000000 02000000 03000000 00000000",
        "02000000 05000000 01000000 09000000 02000000 00000000 00000000",
        "03000000 07000000 01000000 00000000 00000000 00000000 00000000 00000000 00000000 03000000",
        "E8030000 32000000",
        "01 00",
        "00 01",
        "08332F372F32303030 0A31322F32352F32303230 1B000000", // 3/7/2000, 12/25/2020, day 27
        "01",
        "0101000C 02000000 01 03000000",
        "01000000 01 01000000 000000205FA00242 01000000 02", // technology 2 was begun at 1e10 seconds
        "03000000 02000000 00000000 00000000",
        "2A000000",
        "01000000 03000000 03000000 11270000 01000000", // troop 3 in mission 10001 on normal
        "05312E332E30", // 1.3.0
        "08312F312F30303031", // 1/1/0001
        "02000000 02000000 01000000 01000000 01000000 00000000 00000000 00000000 02000000 01000000 00000000",
        "04000000",
        "00",
        "01000000 02 00000000 00000000",
        "2B000000 000000000000F83F",
        "05000000 00000000 01000000 00000000 01000000 02000000 01000000 02000000 02000000 02000000 03000000 00000000 00000000 "
            + "04000000 00000000 00000000",
        "01",
        "01000000 02000000 04000000 08000000",
    ];

    public static byte[] Bytes(IEnumerable<string> sections) => Convert.FromHexString(string.Concat(sections).Replace(" ", ""));

    /// <summary>The first so many sections, with some of them (counted from 1) replaced.</summary>
    public static byte[] Bytes(int count = 24, params (int Number, string Hex)[] replaced)
    {
        string[] sections = Sections();
        foreach (var (number, hex) in replaced)
            sections[number - 1] = hex;
        return Bytes(sections.Take(count));
    }
}
