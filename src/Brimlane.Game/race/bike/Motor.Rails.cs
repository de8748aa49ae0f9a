// Touching a rail: a scrape at low speed, a crash at high.
public partial class Motor
{
    /// <summary>A scraping bike bounces off the rail every other step; its sound and sparks bridge the gaps.</summary>
    const float ScrapeLingerSeconds = 0.15f;

    public bool isHitRail;

    SceneObject? sparks;
    bool isScrapeShown;
    float scrapeEnds;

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
        var path = RayOrigin - before;
        if (MonoUtility.RayCast(before, path, path.Length(), out var rail, RaceLayers.RailMask))
        {
            var beyond = Vector3.Dot(rail.Point - RayOrigin, rail.Normal);
            Transform.Position += rail.Normal * (beyond + width * 0.5f);
        }
    }

    void Scrape(bool isTouching)
    {
        isHitRail = isTouching;
        if (isTouching)
        {
            scrapeEnds = Clock.Time + ScrapeLingerSeconds;
        }

        ShowScrape(Clock.Time < scrapeEnds);
    }

    void ShowScrape(bool isOn)
    {
        if (isScrapeShown != isOn)
        {
            isScrapeShown = isOn;
            sounds.Scrape(isOn);
            ShowSparks(isOn);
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
