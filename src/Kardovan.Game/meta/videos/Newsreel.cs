/// <summary>The built-in video service: always a newsreel, and never an interstitial or a banner.</summary>
sealed class NewsreelService : AdService
{
    public override string Network => "newsreel";

    public override bool IsVideoReady => true;

    /// <summary>
    /// Opened and Started are raised at once, the rest when the newsreel ends. Watched to the end,
    /// it raises Ended, Rewarded and Closed in that order; closed early, it raises Closed alone,
    /// and no reward is reported.
    /// </summary>
    public override void ShowVideo()
    {
        Prefab.Open<Newsreel>("newsreel").Finished = watched =>
        {
            if (watched)
            {
                Ended?.Invoke();
                Rewarded?.Invoke(Network);
            }
            Closed?.Invoke();
        };
        Opened?.Invoke();
        Started?.Invoke();
    }
}

/// <summary>A few seconds of flickering film with a tactical tip.</summary>
sealed class Newsreel : BaseUI
{
    public const float Seconds = 7.5f;

    /// <summary>
    /// 13 holes of 14 with gaps of 14 are 350 high, which fits the film strip of 360 + 16.
    /// </summary>
    const int Reels = 3, Holes = 13;
    const float FilmWidth = 720, FilmHeight = 360, FramesPerSecond = 16;

    /// <summary>With false when the player closed it early.</summary>
    public Action<bool>? Finished;

    Image picture = null!, scratch = null!, progress = null!;
    Label countdown = null!;
    float played;

    protected override void Update()
    {
        played += Clock.Delta;
        // Leaving here keeps reel below 3, so no picture after newsreel_3 is asked for.
        if (played >= Seconds)
        {
            Finish(watched: true);
            return;
        }

        // The whole part of reel picks the picture and the fraction is the way through it. After 3
        // s it is 3 / 7.5 * 3 = 1.2, the second picture at 20 %. Each lasts 2.5 s.
        float reel = played / Seconds * Reels, frame = MathF.Floor(played * FramesPerSecond);
        picture.Path = $"texture/scenes/newsreel_{(int)reel + 1}";
        // Zooms slowly from 1.02 to 1.10. The 2 % at the start reach 3.6 beyond the top and bottom
        // of a picture 360 high, more than the shake of 1 in the next step.
        picture.Owner.Scale = new Vector2(1.02f + 0.08f * (reel % 1));
        picture.Owner.Offset = new Vector2(0, Grain(frame));
        // Each picture fades in from 0.2 and meets the flickering upper limit after about a
        // quarter of a second. The shift by 7 keeps the flicker out of step with the shake.
        picture.Color = Color.Grey(MathF.Min(0.96f + 0.03f * Grain(frame + 7), 0.2f + 8 * (reel % 1)));
        // Jumps once in three frames. It ranges over twice the film's width, so the clipping gate
        // often hides it.
        scratch.Owner.Offset = new Vector2(Grain(MathF.Floor(frame / 3)) * FilmWidth, 0);
        progress.Fill = played / Seconds;
        // Rounded up, the countdown runs from 8 to 1 and does not show 0.
        int left = (int)MathF.Ceiling(Seconds - played);
        countdown.Text = Ui.Text($"Reward in {left} s", de: $"Belohnung in {left} s");
    }

    /// <summary>From -1 to 1, erratic from one frame to the next, and without using up the game's dice.</summary>
    static float Grain(float frame) => MathF.Sin(frame * frame * 12.9898f);

    void Finish(bool watched)
    {
        Owner.Destroy();
        Finished?.Invoke(watched);
    }

    [Template("Prefabs/newsreel")]
    static SceneObject Template()
    {
        // Created by hand, so that the tree below can store its parts in the fields that Update
        // uses.
        var view = new Newsreel();
        return Ui.Canvas("newsreel", view,
            Ui.Shade().Tinted(Color.Hex(0x0b0a07)),
            Ui.Title("title", Ui.Text("News from the front", de: "Neues von der Front"), 28).Sized(FilmWidth, 40).At(0, 238),
            Ui.Box("film", Color.Hex(0x211c14)).Sized(FilmWidth + 88, FilmHeight + 16).At(0, 26).With(
                Ui.Group("gate",
                    view.picture = Ui.Backdrop("picture", "texture/scenes/newsreel_1"),
                    view.scratch = Ui.Box("scratch", Color.White.WithAlpha(0.22f)).Sized(1.5f, FilmHeight))
                    .Sized(FilmWidth, FilmHeight).Also(gate => gate.ClipsChildren = true),
                Perforation().Anchor(Align.Left, 22),
                Perforation().Anchor(Align.Right, -22)),
            Ui.Label("tip", LoadingView.RandomTip(), 20).Sized(FilmWidth + 88, 58).At(0, -196),
            Ui.Bar("progress", Theme.Brass, out view.progress).Sized(FilmWidth - 80, 12).At(-84, -242),
            view.countdown = Ui.Heading("countdown", size: 17).Tinted(Theme.Muted).Aligned(Align.Right).Sized(160, 26)
                .At(324, -242),
            Ui.IconButton("btn_close", "close", () => view.Finish(watched: false), 44).Pin(Align.TopRight, -12, -12));

        static StackLayout Perforation() =>
            Ui.Column("holes", 14, Enumerable.Range(0, Holes).Select(_ => Ui.Box("hole", Color.Hex(0xb9ab88)).Sized(20, 14)));
    }
}
