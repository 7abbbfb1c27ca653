/*
 * Multiplies the widths of all trails in the object's tree by a given factor.
 */
namespace LanternRun.Game.Gameplay;

/// <summary>Scales the trails under an effect.</summary>
public sealed class OrmoParticleScaler : Component
{
    public float particleScale = 1;
    public float prevScale;

    public void ScaleTrailRenderers(float factor)
    {
        // Works on the present widths, so calls compound: 2 and then 0.5 give the first widths
        // back.
        foreach (var trail in Owner.GetAllInTree<Trail>())
        {
            trail.StartWidth *= factor;
            trail.EndWidth *= factor;
        }
    }

    protected override void OnFirstFrame() => prevScale = particleScale;
}
