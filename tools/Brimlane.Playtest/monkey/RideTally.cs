namespace Brimlane.Playtest;

/// <summary>
/// What a race's ride was, frame by frame, as the player sees it: the seconds the bike was ridden (not the
/// count-down, a pause or the result), and the target cars caught, each announced by the race display's target
/// banner. A frame in which the ride began or ended counts as perhaps ridden.
/// </summary>
sealed class RideTally
{
    const string Caught = "SUCCESS !";

    // What the banner showed when last seen; none before the first look, which only learns what it shows.
    string? shown;

    public double RiddenSeconds { get; private set; }

    public double PerhapsRiddenSeconds { get; private set; }

    public int CaughtCars { get; private set; }

    public void Add(bool wasRidden, bool isRidden, float seconds)
    {
        if (wasRidden && isRidden)
        {
            RiddenSeconds += seconds;
        }
        else if (wasRidden || isRidden)
        {
            PerhapsRiddenSeconds += seconds;
        }
    }

    /// <summary>The banner's text this frame; each "SUCCESS !" that comes up is a car caught.</summary>
    public void See(string banner)
    {
        CaughtCars += banner == Caught && shown is not (null or Caught) ? 1 : 0;
        shown = banner;
    }
}
