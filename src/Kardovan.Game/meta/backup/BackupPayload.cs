using System.Diagnostics.CodeAnalysis;
using System.Text;

/// <summary>
/// A backup as it travels: the save's length in 64 bits, the save, and "key,value" preferences joined by ";" as a
/// length-prefixed string. The server is built from this file too.
/// </summary>
sealed record BackupPayload(byte[] Save, List<(string Key, string Value)> Preferences)
{
    public byte[] ToBytes()
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        writer.Write((long)Save.Length);
        writer.Write(Save);
        writer.Write(string.Join(';', Preferences.Select(entry => $"{entry.Key},{entry.Value}")));
        return bytes.ToArray();
    }

    /// <summary>False unless the bytes are exactly one whole payload.</summary>
    public static bool TryParse(byte[] bytes, [NotNullWhen(true)] out BackupPayload? payload)
    {
        payload = null;
        using var reader = new BinaryReader(new MemoryStream(bytes), Encoding.UTF8);
        try
        {
            long length = reader.ReadInt64();
            if (length <= 0 || length > bytes.Length)
                return false;
            byte[] save = reader.ReadBytes((int)length);
            var entries = reader.ReadString().Split(';', StringSplitOptions.RemoveEmptyEntries)
                .Select(entry => entry.Split(',')).ToList();
            if (reader.BaseStream.Position != bytes.Length || entries.Exists(entry => entry.Length != 2))
                return false;
            payload = new BackupPayload(save, entries.ConvertAll(entry => (entry[0], entry[1])));
            return true;
        }
        catch (Exception e) when (e is IOException or FormatException)
        {
            return false;
        }
    }
}
