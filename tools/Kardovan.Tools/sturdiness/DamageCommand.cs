/*
 * Tests how the game stands damaged files: for each chosen target it takes a working file, spoils
 * a copy once per seed and has the target load it. A load or a polite refusal is fine, while an
 * exception or too much allocation is a finding and makes the exit code 1. The targets are found
 * through Discover, and each supplies the working file and the way to load it.
 */
using System.Buffers.Binary;
using Kardovan.Tools.Driver;

namespace Kardovan.Tools.Sturdiness;

/// <summary>One kind of file that the game reads from outside.</summary>
interface IDamageTarget
{
    string Name { get; }

    /// <summary>A sound file of the kind.</summary>
    byte[] Sound();

    /// <summary>
    /// Has a fresh game load these bytes and go on with them. True for a clean load, false for a plain message.
    /// </summary>
    bool Loads(byte[] bytes);
}

sealed class DamageCommand : ICommand
{
    /// <summary>
    /// In bytes, 256 MB. It bounds the sum of what a load allocates, including memory that has been
    /// collected again.
    /// </summary>
    const long MostAllocated = 256 << 20;

    static readonly int[] AwkwardNumbers = [0, -1, 1, 2, 99, 1000, 65536, 100_000_000, int.MaxValue, int.MinValue, 0x7fc00000];

    readonly List<IDamageTarget> targets = [.. Discover.All<IDamageTarget>()];

    public string Name => "damage";
    public string Usage => $"[{string.Join('|', targets.Select(target => target.Name))}] [--seed N] [--count N]";
    public string Summary => "Loads damaged files, one for each seed. Each must give a clean load or a plain message.";

    public int Run(Arguments arguments)
    {
        // The seed alone decides the damage to a given file, so a finding can be repeated with its
        // seed and a count of 1.
        int first = arguments.Number("seed") ?? 1, count = arguments.Number("count") ?? 200, findings = 0;
        var chosen = targets.FindAll(target => arguments.Words.Count == 0 || arguments.Words.Contains(target.Name));
        foreach (var target in chosen.Count > 0 ? chosen : throw new UsageException("There is no such kind of file."))
        {
            byte[] sound = target.Sound();
            // If the undamaged file were refused, the refusals below would prove nothing.
            if (!target.Loads(sound))
                throw new InvalidOperationException($"The sound {target.Name} does not load.");

            int loaded = 0;
            for (int seed = first; seed < first + count; seed++)
            {
                try
                {
                    loaded += LoadsWithinReason(target, Damaged(sound, new Random(seed))) ? 1 : 0;
                }
                catch (Exception fault)
                {
                    findings++;
                    Console.WriteLine(
                        $"{target.Name} --seed {seed}: {string.Join('\n', (fault is GameFault ? fault.Message : fault.ToString()).Split('\n').Take(4))}");
                }
            }
            Console.WriteLine($"{target.Name}: {loaded} of {count} loaded");
        }
        Console.WriteLine($"damage: {count * chosen.Count} files, {findings} findings");
        return findings == 0 ? 0 : 1;
    }

    static bool LoadsWithinReason(IDamageTarget target, byte[] bytes)
    {
        // This counter covers the current thread only, so work that a load hands to other threads
        // is not measured.
        long before = GC.GetAllocatedBytesForCurrentThread();
        bool loaded = target.Loads(bytes);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        return allocated <= MostAllocated ? loaded : throw new GameFault($"It allocated {allocated >> 20} MB.");
    }

    /// <summary>
    /// Needs more than four bytes. The position leaves room for a whole int: with 100 bytes it is 0
    /// to 95.
    /// </summary>
    static byte[] Damaged(byte[] sound, Random random)
    {
        byte[] bytes = [.. sound];
        int at = random.Next(bytes.Length - sizeof(int));
        switch (random.Next(5))
        {
            case 0:
                return bytes[..at];
            case 1:
                // Joins the start to a random tail, which drops or repeats a stretch. With 100
                // bytes, a cut at 40 and a tail from 10 give 130 bytes, with 10 to 39 twice.
                return [.. bytes[..at], .. bytes[random.Next(bytes.Length)..]];
            case 2:
                BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(at), AwkwardNumbers[random.Next(AwkwardNumbers.Length)]);
                return bytes;
            case 3:
                bytes[at] ^= (byte)(1 << random.Next(8));
                return bytes;
            default:
                random.NextBytes(bytes.AsSpan(at, Math.Min(random.Next(1, 9), bytes.Length - at)));
                return bytes;
        }
    }
}
