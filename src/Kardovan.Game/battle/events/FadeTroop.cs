/// <summary>Fades in a unit that an event has added, over one second.</summary>
public sealed class FadeTroop : Component
{
    Skeleton? m_skeletonAnimation;
    Color c = Color.White;

    protected override void Start()
    {
        m_skeletonAnimation = Owner.TryGet<Skeleton>();
        c = c.WithAlpha(0);
    }

    protected override void Update()
    {
        c = c.WithAlpha(MathF.Min(c.A + Clock.Delta, 1));
        if (m_skeletonAnimation)
            m_skeletonAnimation.Color = c;
        if (c.A >= 1)
            Remove();
    }
}
