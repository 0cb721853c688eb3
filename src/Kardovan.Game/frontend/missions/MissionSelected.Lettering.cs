using Kardovan.Game.Missions;

namespace qvlUI;

// Keeps the names lettered on the sheet clear of the controls around the map, of the markers on it and of each other.
public partial class MissionSelected
{
    const float LetteringSeconds = 0.3f, LetteringCheckSeconds = 0.5f;

    /// <summary>The room that a name keeps from what it steps aside from, in pixels of the screen.</summary>
    static readonly Vector2 LetteringRoom = new(8, 4);

    /// <summary>
    /// Where a name may stand instead of its own place, in reference pixels of the sheet, nearest first: near enough that
    /// it still names the land or the sea it stands on.
    /// </summary>
    static readonly Vector2[] Asides = [.. (
            from x in new[] { 0f, -50, 50, -100, 100 }
            from y in new[] { 0f, -30, 30, -60, 60, -90, 90 }
            select new Vector2(x, y))
        .Where(aside => aside.Length() <= 110)
        .OrderBy(aside => aside.Length())];

    /// <summary>Each name's own place on its sheet.</summary>
    readonly Dictionary<SceneObject, Vector2> homes = [];

    double nextLetteringCheck;

    /// <summary>The controls come and go while the map is still, as they slide in or one is offered: the names follow.</summary>
    void KeepLetteringClear()
    {
        if (Clock.Time < nextLetteringCheck || m_Scollorpage.IsMoving || m_Scollorpage.IsDragging)
            return;
        nextLetteringCheck = Clock.Time + LetteringCheckSeconds;
        PlaceLettering();
    }

    /// <summary>
    /// Once the map is at rest, each name stands at the nearest of its places where it lies wholly in the window and
    /// nothing covers it. A name that has no such place fades out, as what it names is under the controls anyway.
    /// </summary>
    void PlaceLettering()
    {
        bool arriving = m_title.IsTweening() || m_botton.IsTweening() || Array.Exists(m_difBtns, tab => tab.Owner.IsTweening());
        if (itemsHidden || arriving || m_missionDialog.Active || !m_MissionItemRoot.IsActiveInScene)
            return;
        var window = m_Scollorpage.Owner.ScreenRect;
        var controls = buttons.AllInChildren<Button>().Select(button => button.Owner)
            .Concat(MissionSheet.Items(m_MissionItemRoot))
            .Append(light);
        List<Rect> covers =
        [
            m_title.ScreenRect, m_botton.ScreenRect,
            .. controls.SelectMany(control => control.Subtree()).Where(part => part.IsActiveInScene).Select(part => part.ScreenRect),
        ];

        foreach (var label in m_MissionItemRoot.Child("decor").AllInChildren<Label>())
        {
            var name = label.Owner;
            if (!homes.TryGetValue(name, out var home))
                homes[name] = home = name.Offset;
            var text = TextRect(label);
            var toScreen = name.Parent!.ToWorld;
            Rect At(Vector2 aside)
            {
                var shift = Vector2.TransformNormal(home + aside - name.Offset, toScreen);
                return new Rect(text.Min + shift, text.Max + shift);
            }
            bool IsClear(Vector2 aside)
            {
                var letters = At(aside);
                var room = new Rect(letters.Min - LetteringRoom, letters.Max + LetteringRoom);
                return window.Intersect(letters) == letters && !covers.Exists(cover => !cover.Intersect(room).IsEmpty);
            }

            int clear = Array.FindIndex(Asides, IsClear);
            var place = home + (clear < 0 ? default : Asides[clear]);
            float opacity = clear < 0 && !window.Intersect(At(default)).IsEmpty ? 0 : 1;
            if (opacity > 0)
                covers.Add(At(place - home));
            if (place == name.Offset && opacity == name.Opacity)
                continue;
            var from = name.Offset;
            name.KillTweens();
            name.TweenValue(0, 1, LetteringSeconds, t => name.Offset = Vector2.Lerp(from, place, t)).Eased(Ease.OutQuad);
            name.FadeTo(opacity, LetteringSeconds);
        }
    }

    /// <summary>The rectangle of a label's letters on the screen, which is narrower than the label's own.</summary>
    static Rect TextRect(Label label)
    {
        var box = label.Owner.ScreenRect;
        float scale = box.Width / label.Owner.Width;
        return Rect.Around(box.Center, new Vector2(MathF.Min(label.PreferredWidth * scale, box.Width), box.Height * 0.8f));
    }
}
