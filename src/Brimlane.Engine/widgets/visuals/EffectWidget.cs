namespace Brimlane.Engine;

/// <summary>Draws the particles of the emitter on its object as a part of the page, in layout units.</summary>
public sealed class EffectWidget : Widget
{
    ParticleEmitter? emitter;

    internal override void Draw(in Brush brush)
    {
        if (emitter is { Material: { } material })
        {
            brush.Mesh(emitter.BuildMesh(Vector3.Right, Vector3.Up), material);
        }
    }

    protected override void OnWake()
    {
        base.OnWake();
        emitter = Get<ParticleEmitter>();
        emitter?.IsPartOfPage = true;
    }
}
