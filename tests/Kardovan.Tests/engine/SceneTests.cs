/*
 * Checks the life of scene objects and everything that runs on the game clock: creation, start,
 * update, destruction, scene loads, delays, routines, tweens, skeletons and hit tests. Most
 * orderings are read from `heard`, a list shared by the probes and the callbacks of a test. Time
 * moves when a test steps or runs the game, so what is expected can be worked out from the delays.
 */
using Kardovan.Tools.Driver;

namespace Kardovan.Tests.Engine;

public class SceneTests : EngineTest
{
    sealed class Probe(string name, List<string> heard) : Component
    {
        /// <summary>
        /// Reported by `OnCreate`, it tells whether creation ran before or after the code that sets
        /// it.
        /// </summary>
        public string Field = "unset";
        public Action? OnStart, OnUpdate;

        protected override void OnCreate() => heard.Add($"create {name} {Field}");

        protected override void Start()
        {
            heard.Add("start " + name);
            OnStart?.Invoke();
        }

        protected override void Update()
        {
            heard.Add("update " + name);
            OnUpdate?.Invoke();
        }

        protected override void OnDestroy() => heard.Add("destroy " + name);
    }

    Probe Make(string name) => new SceneObject(name).Add(new Probe(name, heard));

    [Fact]
    public void Creation_follows_the_template_and_every_start_precedes_the_first_update()
    {
        // Inside a template `OnCreate` waits until the builder has returned, so it hears "set";
        // `c`, made directly, is created at once and hears "unset". The template is also found
        // under a path with a language folder that was never registered.
        Templates.Register("Prefabs/pair", () => Make("a").Also(a => (a.Field, a.OnStart) = ("set", () => Make("b"))).Owner);
        Templates.Instantiate("Prefabs/de/pair");
        var asleep = Make("c").Hidden();
        game.Step();
        // `b` is made during the start of `a`, yet it starts before `a` gets its first update. `c`
        // is hidden, so it is created but not started.
        Assert.Equal(["create a set", "create c unset", "start a", "create b unset", "start b", "update a", "update b"], heard);

        asleep.Owner.Active = true;
        game.Step();
        Assert.Contains("start c", heard);
    }

    [Fact]
    public void Destruction_acts_at_once_and_ends_everything_that_was_waiting()
    {
        var probe = Make("a");
        var child = Make("child");
        child.Owner.SetParent(probe.Owner);
        child.Invoke(() => heard.Add("invoked"), 0.2f);
        child.Owner.MoveLocalX(5, 0.2f).OnComplete(() => heard.Add("tweened"));
        child.StartRoutine(Later());
        // Drops the creation lines, so the list below holds just what destruction causes.
        heard.Clear();

        probe.Owner.Destroy();
        // A destroyed component compares equal to null although the variable still refers to it.
        Assert.True(child == null && !probe.Owner);
        // One second is well past the 0.2 seconds of the call, the tween and the routine, so any
        // survivor would have reported.
        game.Run(1);
        Assert.Equal(["destroy a", "destroy child"], heard);

        IEnumerator Later()
        {
            yield return Wait.Seconds(0.2f);
            heard.Add("resumed");
        }
    }

    [Fact]
    public void A_callback_that_throws_is_logged_and_the_frame_goes_on()
    {
        Make("a").OnUpdate = () => throw new InvalidOperationException("broken");
        Make("b");
        // The driver raises the logged error as a `GameFault` once the frame is over; `b`, made
        // after the faulty `a`, has had its update by then.
        Assert.Contains("broken", Assert.Throws<GameFault>(() => game.Step()).Message);
        Assert.Contains("update b", heard);
    }

    [Fact]
    public void A_held_back_load_waits_and_spares_what_is_kept()
    {
        Templates.RegisterScene("next", () => Make("new"));
        var (old, kept) = (Make("old"), Make("kept"));
        kept.Owner.KeepAcrossScenes = true;
        var load = Scenes.LoadHeldBack("next");
        game.Run(1);
        // A whole second passes and the old scene still stands, because activation has not been
        // allowed.
        Assert.True(old);

        load.AllowActivation = true;
        game.Step();
        Assert.Equal(["kept", "new"], Scenes.RootObjects.Select(root => root.Name));
    }

    [Fact]
    public void Delays_routines_and_sequences_keep_their_times()
    {
        var probe = Make("a");
        double start = Clock.Time;
        heard.Clear();
        // A disabled component gets no start or update, but its delayed calls and routines still
        // run.
        probe.Enabled = false;
        probe.Invoke(() => Note("call"), 1);
        probe.Invoke(Cancelled, 0.5f);
        probe.CancelInvoke(Cancelled);
        probe.StartRoutine(Outer());
        probe.Owner.MoveLocalX(4, 0.2f).Delay(0.1f).Then(probe.Owner.MoveLocalX(1, 0.4f).Eased(Ease.OutBack))
            .OnComplete(() => Note($"at {probe.Owner.LocalX}"));
        game.Run(3);
        // The routine inside ends at 0.5 and the outer one 1.5 later, at 2. The tweens take 0.1 +
        // 0.2 + 0.4 = 0.7 and end exactly on 1, although `OutBack` overshoots on the way.
        Assert.Equal(["inner 0.5", "at 1 0.7", "call 1", "outer 2"], heard);

        void Note(string what) => heard.Add(FormattableString.Invariant($"{what} {Clock.Time - start:0.#}"));

        void Cancelled() => Note("cancelled");

        IEnumerator Outer()
        {
            yield return Inner();
            yield return Wait.Seconds(1.5f);
            Note("outer");
        }

        IEnumerator Inner()
        {
            yield return Wait.Seconds(0.5f);
            Note("inner");
        }
    }

    [Fact]
    public void A_stall_does_not_make_a_tween_jump_and_completing_it_skips_its_callback()
    {
        var it = new SceneObject("it");
        it.MoveLocalX(10, 1).Eased(Ease.Linear).OnComplete(() => heard.Add("done"));
        // The loop is told that five seconds have passed, but the tween moves on by a tenth of its
        // one second: 10 * 0.1 = 1.
        GameLoop.Step(5);
        Assert.Equal(1, it.LocalX, 3);

        it.CompleteTweens();
        Assert.Equal((10, false, 0), (it.LocalX, it.IsTweening(), heard.Count));
    }

    [Fact]
    public void A_skeleton_plays_its_queue_and_reports_each_end()
    {
        game.PutContent("skeletons/flag.json", """
            { "bones": [{ "name": "pole", "x": 4, "rotation": 90 }, { "name": "tip", "parent": "pole", "x": 10 }],
              "animations": { "rise": { "duration": 0.5 }, "wave": { "duration": 1 } } }
            """u8.ToArray());
        var skeleton = new SceneObject("flag").Add(new Skeleton("skeletons/flag") { TimeScale = 2 });
        skeleton.Play().Queue("wave", loop: true).Completed += heard.Add;
        // At double speed "rise" ends at 0.25 and "wave" at 0.75 and 1.25; the next end, at 1.75,
        // comes after the handlers are gone.
        game.Run(1.4f);
        skeleton.RemoveAllCompletionHandlers();
        game.Run(1);
        Assert.Equal(["rise", "wave", "wave"], heard);
        // The pole stands at x 4, turned by 90 degrees, so the tip's 10 along the bone points up
        // and gives (4, 10). Rounding removes the error of the rotation.
        Assert.Equal(new Vector2(4, 10), Vector2.Round(skeleton.Data!.BonePosition("tip")!.Value));
    }

    [Theory]
    [InlineData(0, 0.49f, true)]
    [InlineData(0.43f, 0.2f, true)]
    [InlineData(0.4f, 0.4f, false)] // inside its box, outside its corner
    public void A_tile_is_hit_inside_its_hexagon(float x, float y, bool hit)
    {
        // The hexagon stands on a point, 0.44 to each side and 0.5 up and down. In a regular one
        // the slanted edge at x = 0.4 is about 0.27 high, so (0.4, 0.4) lies outside.
        var tile = new SceneObject("tile") { Position = new Vector3(3, 2, 0) }.With(
            new HexCollider { Size = new Vector2(0.88f, 1) });
        var camera = new SceneObject("camera") { Position = new Vector3(1, 1, -10) }.Add(new Camera { Size = 4 });
        // The point goes to the screen and back through a camera that is not centred on the tile,
        // so both conversions have to agree.
        Assert.Equal(hit, HexCollider.At(camera.ScreenToWorld(camera.WorldToScreen(new Vector2(3 + x, 2 + y)))) == tile);
    }
}
