using System.Collections;

/// <summary>The particle effects, each named as its template under "Particles/".</summary>
public enum EffectType
{
    RainHeavy,
}

/// <summary>
/// Plays pooled particle effects and gives them back after a time; a negative time leaves them playing.
/// </summary>
public class GameEffectManager : TUSingleton<GameEffectManager>
{
    // What each effect was last taken from its pool for, so that a late end leaves a later taking be.
    readonly Dictionary<SceneObject, object> outings = [];

    public void PlayLocalEffect(EffectType type, Transform parent, Vector3 localPos, bool isLoop, float destroyTime) =>
        PlayLocalRotationEffect(type, parent, localPos, Vector3.Zero, isLoop, destroyTime);

    public void PlayLocalRotationEffect(
        EffectType type, Transform parent, Vector3 localPos, Vector3 rotation, bool isLoop, float destroyTime) =>
        EndLater(Spawn(type, parent, parent.ToWorld(localPos), rotation, isLoop), destroyTime);

    public void PlayWorldEffect(EffectType type, Point3 worldPos, bool isLoop, Transform? parent, float destroyTime) =>
        EndLater(PlayWorldEffectManual(type, worldPos, isLoop, parent), destroyTime);

    public void PlayWorldRotaionEffect(
        EffectType type, Point3 worldPos, Vector3 rotation, bool isLoop, float destroyTime) =>
        EndLater(Spawn(type, null, worldPos, rotation, isLoop), destroyTime);

    /// <summary>The caller ends the effect with <see cref="DestroyEffect"/>.</summary>
    public SceneObject? PlayWorldEffectManual(EffectType type, Point3 worldPos, bool isLoop, Transform? parent) =>
        Spawn(type, parent, worldPos, Vector3.Zero, isLoop);

    public void PlayEffect(SceneObject effect, bool isLoop)
    {
        foreach (var emitter in effect.GetAllInChildren<ParticleEmitter>())
        {
            emitter.Loops |= isLoop;
            emitter.Play();
        }
    }

    public void StopEffect(SceneObject effect) =>
        Array.ForEach(effect.GetAllInChildren<ParticleEmitter>(includeInactive: true), emitter => emitter.Clear());

    public void DestroyEffect(SceneObject effect)
    {
        StopEffect(effect);

        // By its own flag, which the pool clears: an effect under a hidden parent is still out.
        if (effect.IsPresent() && effect.ActiveSelf)
        {
            ObjectPoolProvider.Instance.DestroyEx(effect);
        }
    }

    public void SetEffect(SceneObject effect, Transform? parent, Point3 worldPos)
    {
        effect.Transform.SetParent(parent);
        effect.Transform.Position = worldPos;
        effect.Transform.Rotation = Quaternion.Identity;
        effect.Transform.LocalScale = Vector3.One;
    }

    SceneObject? Spawn(EffectType type, Transform? parent, Point3 position, Vector3 rotation, bool isLoop)
    {
        var effect = ObjectPoolProvider.Instance.CreateEx($"Particles/{type}");
        if (effect is not null)
        {
            outings[effect] = new object();
            SetEffect(effect, parent, position);
            effect.Transform.Euler = rotation;
            PlayEffect(effect, isLoop);
        }

        return effect;
    }

    void EndLater(SceneObject? effect, float time)
    {
        if (effect is not null && time >= 0)
        {
            StartRoutine(DestroyEffectDelay(effect, time, outings[effect]));
        }
    }

    IEnumerator DestroyEffectDelay(SceneObject effect, float time, object outing)
    {
        yield return new WaitSeconds(time);

        // Given back early and taken again, it now belongs to whoever took it.
        if (effect.IsPresent() && outings.GetValueOrDefault(effect) == outing)
        {
            DestroyEffect(effect);
        }
    }
}
