using System.Collections;

/// <summary>Shows that waits run on game time: it stops the clock after a second, until keypad Enter.</summary>
public class Test : Behaviour
{
    const float SecondsToStop = 1;
    const float SecondsToLastLine = 3;

    protected override void OnWake() => StartRoutine(StopTime());

    protected override void OnFirstFrame() => StartRoutine(LogLater());

    protected override void Update()
    {
        if (Input.WentDown(Key.KeypadEnter))
        {
            Log.Debug("复活你!");
            Clock.TimeScale = 1;
        }
    }

    static IEnumerator StopTime()
    {
        yield return new WaitSeconds(SecondsToStop);
        Clock.TimeScale = 0;
        Log.Debug("搞死你!");
    }

    static IEnumerator LogLater()
    {
        yield return new WaitSeconds(SecondsToLastLine);
        Log.Debug("你死定了!");
    }
}

/// <summary>A base for trying out virtual calls.</summary>
public class TestBase : Behaviour
{
    public virtual void Func1() => Log.Debug("Func1 base!");

    public virtual void Func2()
    {
        Func1();
        Log.Debug("Func2 base!");
    }
}

/// <summary>A place to try out database calls; it makes none.</summary>
public class RvSqliteTest : Behaviour;
