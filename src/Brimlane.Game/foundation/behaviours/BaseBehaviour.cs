/// <summary>A behaviour with its object's common parts at hand and an optional fixed-rate tick.</summary>
public class BaseBehaviour : Behaviour
{
    /// <summary>Seconds before the first tick.</summary>
    public float fStartTime = 0.02f;

    /// <summary>Seconds between ticks.</summary>
    public float fDeltaTime = 0.02f;

    public bool bInvokeTick = true;

    CharacterController? mcc;
    RigidBody? mrig;

    public Transform transformCached => Transform;
    public SceneObject gameObjectCached => Object;
    public CharacterController? controller => mcc.IsPresent() ? mcc : mcc = Get<CharacterController>();
    public RigidBody? rigid => mrig.IsPresent() ? mrig : mrig = Get<RigidBody>();

    /// <summary>Starts the tick, or cancels it together with every other timed call of this behaviour.</summary>
    public void SetInvoke(bool bInVoke)
    {
        bInvokeTick = bInVoke;
        if (bInVoke)
        {
            CallRepeating(Tick, fStartTime, fDeltaTime);
        }
        else
        {
            CancelCalls();
        }
    }

    protected virtual void Tick()
    {
    }
}
