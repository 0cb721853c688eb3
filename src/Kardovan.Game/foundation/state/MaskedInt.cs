namespace qvl.Common;

/// <summary>Keeps a number that is worth cheating on out of a memory scanner's sight. Files hold the plain value.</summary>
public static class MaskedInt
{
    public static (int Stored, int Key) Mask(int value)
    {
        int key = Dice.Range(0, 0xffff);
        return (value ^ key, key);
    }

    public static int Unmask(int stored, int key) => stored ^ key;
}
