// Touching a rail: a scrape at low speed, a crash at high.
public partial class Motor
{
    public bool isHitRail;

    SceneObject? sparks;

    public override void BoundaryCheckResult()
    {
        base.BoundaryCheckResult();
        if (hitBoundaryRes == 0)
        {
            Scrape(false);
        }
        else if (speed.Length() > HighSpeed && !Race.IsRaceOver)
        {
            Crash(isRail: true);
        }
        else
        {
            Scrape(true);
            mGas = 0;
            mBrake = mBrakeMax * BRAKE_FACTOR;
            base.BoundaryCheckResult();
        }
    }

    /// <summary>Brings back a bike that one step carried through a rail, beyond the reach of its side rays.</summary>
    void KeepWithinRails(Point3 before)
    {
        Vector3 path = RayOrigin - before;
        if (MonoUtility.RayCast(before, path, path.Length(), out RayHit rail, RaceLayers.RailMask))
        {
            float beyond = Vector3.Dot(rail.Point - RayOrigin, rail.Normal);
            Transform.Position += rail.Normal * (beyond + width * 0.5f);
        }
    }

    void Scrape(bool isTouching)
    {
        if (isHitRail != isTouching)
        {
            isHitRail = isTouching;
            sounds.Scrape(isTouching);
            ShowSparks(isTouching);
        }
    }

    void ShowSparks(bool isOn)
    {
        if (AndroidManager.Instance.IsLowPhone())
        {
            return;
        }

        if (!sparks.IsPresent())
        {
            sparks = ObjectPoolProvider.Instance.CreateEx("Effects/Spark")!;
            sparks.Transform.SetParent(Transform);
            sparks.Transform.LocalPosition = Vector3.Zero;
            sparks.Transform.LocalRotation = Quaternion.Identity;
        }

        if (hitBoundaryRes != 0 && sparks.Transform.Find("huohua") is { } source)
        {
            source.LocalPosition = source.LocalPosition with { X = MathF.Abs(source.LocalPosition.X) * hitBoundaryRes };
        }

        sparks.SetActive(isOn);
    }
}
