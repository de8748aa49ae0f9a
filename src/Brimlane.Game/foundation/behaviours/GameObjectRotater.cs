/// <summary>Spins a transform about its own axes at a steady speed.</summary>
public class GameObjectRotater : Behaviour
{
    /// <summary>What to spin; this object when left empty.</summary>
    public Transform? targetTrans;

    /// <summary>Degrees per second about each axis.</summary>
    public Vector3 velocity;

    /// <summary>Keep spinning while the game is paused.</summary>
    public bool realTime = true;

    protected override void OnFirstFrame()
    {
        if (!targetTrans.IsPresent())
        {
            targetTrans = Transform;
        }
    }

    protected override void Update() =>
        targetTrans?.Rotate(velocity * (realTime ? Clock.RealDeltaTime : Clock.DeltaTime));
}
