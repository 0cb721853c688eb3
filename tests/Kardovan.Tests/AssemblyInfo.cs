// The engine and the game keep their state in statics, so one process runs one game at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

static class BeforeAnyTest
{
    // A test that touches the game's statics without a driver must not get into the picture that every reset restores.
    [System.Runtime.CompilerServices.ModuleInitializer]
    internal static void TakePictureOfStatics() => StaticState.Reset();
}
