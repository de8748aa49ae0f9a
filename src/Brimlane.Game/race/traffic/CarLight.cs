/// <summary>Blinks a turn lamp for as long as it is switched on.</summary>
public class CarLight : BaseBehaviour
{
    public float delayTime = 0.4f;

    SceneObject? lightPlane;
    float curTime;

    protected override void OnFirstFrame() => lightPlane = Object.Find("Plane");

    protected override void OnEnable() => Show(true);

    protected override void Update()
    {
        if (lightPlane is not null && Clock.Time > curTime + delayTime)
        {
            Show(!lightPlane.ActiveSelf);
        }
    }

    void Show(bool isLit)
    {
        lightPlane?.SetActive(isLit);
        curTime = Clock.Time;
    }
}
