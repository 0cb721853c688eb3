/// <summary>The game's one entry point, for the window and for whatever plays without one.</summary>
public static class GameStart
{
    public const string FirstScene = "Logo";

    /// <summary>Boots the engine with the game's templates. <paramref name="scene"/> is loaded in the first frame.</summary>
    public static void Boot(Platform platform, string? scene = FirstScene)
    {
        GameLoop.Boot(platform, typeof(GameStart).Assembly);
        Scenes.Loaded += NetworkDate.OnSceneLoaded;
        if (scene is not null)
            Scenes.Load(scene);
    }
}
