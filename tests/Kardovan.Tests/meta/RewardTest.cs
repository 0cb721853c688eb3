using Kardovan.Tools.Driver;

namespace Kardovan.Tests.Meta;

/// <summary>A game with the shipped tables, not yet in any scene.</summary>
public abstract class RewardTest : IDisposable
{
    private protected readonly GameDriver game = GameDriver.Start(new() { Scene = null });

    protected static (int Money, int Medals) Purse => (PlayerData.Money, PlayerData.xuanzhang);

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Starts again from what is on the disk.</summary>
    protected void Reload() => game.Restart().StartUp();
}
