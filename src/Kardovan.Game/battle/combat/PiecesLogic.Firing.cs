// What a fight looks like on the piece itself.
public partial class PiecesLogic
{
    /// <summary>Starts the piece's attack effect at its muzzle, and its own attack animation.</summary>
    public SceneObject getAttackEft(float animaScale)
    {
        var effect = GameobjectPool.getIntance().Take(m_atkEft);
        bool hasMuzzle = m_fireTransform != null;
        effect.Position = (hasMuzzle ? m_fireTransform! : Owner).Position with { Z = BoardLogic.EffectZ };
        effect.Scale = Owner.Scale;
        effect.Rotation = hasMuzzle ? m_fireTransform!.Rotation * MathF.Sign(Owner.Scale.X) : 0;

        var skeleton = effect.Get<Skeleton>();
        skeleton.RemoveAllCompletionHandlers();
        skeleton.TimeScale = 2 * animaScale;
        skeleton.Play();

        if (m_pieceChildData != null)
            m_pieceChildData.showAtkEft(m_atkEft, 1);
        if (m_skeletonAnimation != null)
            m_skeletonAnimation.Play(m_atkAnimaName).Queue(m_skeletonAnimation.DefaultAnimation, loop: true);
        return effect;
    }

    /// <summary>Lets the hit points just lost float up from the piece.</summary>
    public void showDamage(int d)
    {
        if (d <= 0)
            return;
        var number = BattleTemplates.FloatingText("damage_txt", $"-{d}", ToastColor, size: 35);
        number.Position = Owner.Position + new Vector3(0, 0.5f, BoardLogic.EffectZ);
        number.MoveLocalY(number.LocalY + 0.5f, 1).OnComplete(number.Destroy);
    }

    internal void Explode()
    {
        showDeadEft();
        AudioManager.playAudio("kv3_explosive");
    }
}
