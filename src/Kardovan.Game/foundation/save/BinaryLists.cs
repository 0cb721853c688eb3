/// <summary>Lists as the game's binary files hold them: a 32-bit count, then the items.</summary>
public static class BinaryLists
{
    public static void WriteList<T>(this BinaryWriter writer, IReadOnlyCollection<T> items, Action<T> write)
    {
        writer.Write(items.Count);
        foreach (var item in items)
            write(item);
    }

    /// <exception cref="InvalidDataException">The count is more than the bytes left could hold.</exception>
    public static int ReadCount(this BinaryReader reader)
    {
        int count = reader.ReadInt32();
        return count >= 0 && count <= reader.BytesLeft()
            ? count
            : throw new InvalidDataException($"A list claims {count} items.");
    }

    public static List<T> ReadList<T>(this BinaryReader reader, Func<T> read) =>
        [.. Enumerable.Range(0, reader.ReadCount()).Select(_ => read())];

    /// <summary>Writes the numbers one after another, without a count.</summary>
    public static void WriteInts(this BinaryWriter writer, params int[] values) => Array.ForEach(values, writer.Write);

    public static long BytesLeft(this BinaryReader reader) => reader.BaseStream.Length - reader.BaseStream.Position;
}
