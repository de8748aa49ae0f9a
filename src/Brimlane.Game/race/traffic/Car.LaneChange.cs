// Changing lane: now and then, at the bike's horn, or, for the police, every second towards the bike.
public partial class Car
{
    public const float LAND_ANGEL_FACTOR = 15;
    public const float ACCELERATE_FACTOR = 80;

    const float PolicePatience = 1;
    const float PatienceUnit = 10;
    const int MostPatienceUnits = 5;
    const float OnBikesLine = 0.1f;

    /// <summary>+1 right, -1 left, 0 none; kept after a change.</summary>
    public int landChangeDir;
    public bool isLandChange;
    public float landChangeTriggerDelayTime = 20;
    public float landChangeDelayTime = 2.5f;

    bool isNextLandChangeTrigger;
    float landChangeTriggerTime;
    float landChangeTime;

    /// <summary>The bike's horn: the wait for the next lane change is over.</summary>
    public void Whsitle() => landChangeTriggerTime = float.NegativeInfinity;

    /// <summary>Chooses a side to move to, lights its lamp and gives it.</summary>
    public int LandChangeDirection()
    {
        var isRightClear = IsClear(1, LaneWidth);
        var isLeftClear = IsClear(-1, LaneWidth);
        landChangeDir = (isLeftClear, isRightClear) switch
        {
            (false, true) => 1,
            (true, false) => -1,
            (false, false) => landChangeDir,
            _ => isPoliceCar ? SideOf(Bike!) : Room(1).CompareTo(Room(-1)),
        };
        Indicate(landChangeDir);
        return landChangeDir;
    }

    void ChoosePatience() => landChangeTriggerDelayTime =
        isPoliceCar ? PolicePatience : PatienceUnit * RandomSource.Game.Range(1, MostPatienceUnits + 1);

    void DriveInLane()
    {
        if (isLandChange)
        {
            if (ContinueLaneChange())
            {
                MoveManual();
                return;
            }

            EndLaneChange();
        }
        else if (isNextLandChangeTrigger && Clock.Time > landChangeTriggerTime + landChangeTriggerDelayTime)
        {
            isLandChange = LandChangeDirection() != 0;
            isNextLandChangeTrigger = !isLandChange;
            landChangeTime = landChangeTriggerTime = Clock.Time;
        }

        MoveAuto();
    }

    /// <summary>Speeds up, turns out, turns back and slows down; false when the change is over or blocked.</summary>
    bool ContinueLaneChange()
    {
        var progress = (Clock.Time - landChangeTime) / landChangeDelayTime;
        var isBlocked = landChangeDir is 1 or -1 && !IsClear(landChangeDir, width * SideReach);
        if (progress > 1 || isBlocked || (isPoliceCar && MathF.Abs(disRight - Bike!.disRight) < OnBikesLine))
        {
            return false;
        }

        var (push, turn) = progress switch
        {
            < 0.2f => (1, 0),
            < 0.5f => (0, 1),
            < 0.8f => (0, -1),
            _ => (-1, 0),
        };
        speed += Transform.Forward * (push * ACCELERATE_FACTOR * Clock.PhysicsStep);
        Angles += Vector3.Up * (turn * landChangeDir * LAND_ANGEL_FACTOR * Clock.PhysicsStep);
        return true;
    }

    void EndLaneChange()
    {
        isLandChange = false;
        isNextLandChangeTrigger = true;
        landChangeTriggerTime = Clock.Time;
        Indicate(0);
    }

    bool IsClear(int side, float reach) =>
        !CastAside(probe.Position, side, reach, RaceLayers.ObstacleMask, out hit);

    float Room(int side) =>
        IsClear(side, DETECT_LENGHT) ? DETECT_LENGHT : (hit.Point - probe.Position).Length();

    int SideOf(Motor bike) =>
        Math.Sign(Vector3.Cross(Transform.Forward, bike.Transform.Position - Transform.Position).Y);
}
