/*
 * Compares two evaluators of one small condition language whose keys are read from the shared
 * GameContext. Compiled gets a GameContextBoolExpression by its text, while Walked builds a
 * GameContextBoolRvExpression and parses it before reading its value. The first tests hold both to
 * the same results and the same exception types, and a later one pins down where they part on
 * mixed types. The others cover triggers, which react to writes in the store between
 * StartListening and StopListening, and keys that contain other keys.
 */
using System.Globalization;

namespace Brimlane.Tests;

public class ConditionTests
{
    static GameContext Store => GameContext.Instance;

    [FreshFact]
    public void BothEvaluatorsAgreeOnTheLanguage()
    {
        // With a comma as the culture's decimal separator, 1.5 and 2.0 work only if number texts
        // are read without regard to the culture.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        Store.SetKv("x", 7);
        Store.SetKv("speed", 1.5f);
        Store.SetKv("steer", "Lift");
        (string Text, bool Holds)[] cases =
        [
            ("", false),
            ("x >= 7", true),
            ("x>7", false),
            ("x<7||x<=6", false),
            ("x>=-5", true),
            ("1+x*2==15", true),
            ("(1+x)*2==16", true),
            ("x/2==3", true),
            ("x/0==0", true),
            ("-2147483648/-1==-2147483648", true),
            ("speed*2.0==3.0", true),
            ("steer==\"Lift\"", true),
            ("unknown==FALSE", true),
            ("x>1||x>1&&x>9", false),
            ("x>9&&(x>1", true),
        ];

        // With x = 7, 1+x*2 is 15 because * goes first, and x/2 is 3 in whole numbers. Dividing by
        // zero gives 0, and the smallest int divided by -1 gives itself. x>1||x>1&&x>9 is grouped
        // as (true||true)&&false, unlike in C#, where it would be true. An unknown key equals
        // FALSE, and a missing closing bracket is accepted.
        Assert.All(cases, row => Assert.Equal((row.Holds, row.Holds), (Compiled(row.Text), Walked(row.Text))));
    }

    [FreshFact]
    public void MalformedTextsRaiseTheirOwnErrors()
    {
        (string Text, Type Error)[] cases =
        [
            ("1!=2", typeof(ArgumentException)),
            ("_a>1", typeof(ArgumentException)),
            ("1\t>1", typeof(ArgumentException)),
            ("1=1", typeof(InvalidCastException)),
            ("1<>2", typeof(InvalidCastException)),
            ("1>", typeof(InvalidOperationException)),
            ("1>+5", typeof(InvalidOperationException)),
            ("1>2)", typeof(InvalidOperationException)),
            ("()", typeof(InvalidOperationException)),
            ("1>-", typeof(FormatException)),
            ("1>-.", typeof(FormatException)),
            ("1>2147483648", typeof(OverflowException)),
            ("1+1", typeof(InvalidCastException)),
        ];

        // Assert.Throws wants the exact type, not a derived one. 1+1 is well formed but yields a
        // number where a bool is needed, and 2147483648 is one more than an int can hold.
        Assert.All(cases, row => Assert.Throws(row.Error, () => Compiled(row.Text)));
        Assert.All(cases, row => Assert.Throws(row.Error, () => Walked(row.Text)));
    }

    [FreshFact]
    public void AnyJumbleOfTheLanguageEndsPromptlyInOneOfItsOwnErrors()
    {
        Store.SetKv("x", 7);
        Store.SetKv("s", "t");
        Type[] errors =
        [
            typeof(ArgumentException), typeof(InvalidCastException), typeof(InvalidOperationException),
            typeof(FormatException), typeof(OverflowException),
        ];
        const string Pieces = "xs19_.[]\"-+*/=><&|()! \t";
        // The fixed seed repeats the same 3000 texts, each of 1 to 11 characters. The query is
        // lazy and draws as it is read, so a second pass over texts would yield different ones.
        var random = new Random(3);
        var texts = Enumerable.Range(0, 3000).Select(_ =>
            new string([.. Enumerable.Range(0, random.Next(1, 12)).Select(_ => Pieces[random.Next(Pieces.Length)])]));
        var strays = new List<string>();

        // On a worker, so that a parse that never ends fails the test instead of holding up the run.
        var finished = Task.Run(() =>
        {
            foreach (var text in texts)
            {
                Check(text, () => Compiled(text));
                Check(text, () => Walked(text));
            }
        }).Wait(TimeSpan.FromSeconds(30));

        // Has to come before strays is read, because a worker that is still running could be
        // changing the list.
        Assert.True(finished);
        Assert.Empty(strays);

        // Ignores the value and looks only at the exact type of an exception, so a derived one
        // such as ArgumentNullException also counts as a stray.
        void Check(string text, Func<bool> evaluate)
        {
            try
            {
                evaluate();
            }
            catch (Exception failure) when (!errors.Contains(failure.GetType()))
            {
                strays.Add($"{text}: {failure.GetType().Name}");
            }
            catch (Exception)
            {
                // One of the language's own.
            }
        }
    }

    [FreshFact]
    public void TheEvaluatorsDifferOnMixedTypes()
    {
        Store.SetKv("flag", true);

        // The compiled form throws when an int meets a float or an unknown key meets a number in a
        // comparison. The walked form calls 5 and 5.0 unequal and throws only when it has to order
        // them.
        Assert.Throws<InvalidOperationException>(() => GameContextBoolExpression.Get("5==5.0"));
        Assert.Throws<InvalidOperationException>(() => GameContextBoolExpression.Get("unknown>=1"));
        // Between two ints && works on the bits: 6 is 110 and 3 is 011, which leaves 010, or 2.
        Assert.True(Compiled("flag&&(6&&3)==2"));

        Assert.False(Walked("5==5.0"));
        Assert.Throws<ArgumentException>(() => Walked("6>5.0"));
        // The right side would throw, as the line before shows, so false here means that it is
        // skipped once the left side is false.
        Assert.False(Walked("1>2&&6>5.0"));
        Assert.Throws<InvalidCastException>(() => Walked("flag&&2>1"));
        Assert.Throws<InvalidCastException>(() => Walked("1+0.5>=3.0"));
    }

    [FreshFact]
    public void TriggersRunOnceForEveryWriteWhileTheConditionHolds()
    {
        const string Lunchtime = "11<=login_time&&login_time<=14";
        var hours = new List<int>();
        Action<string, object[]> trigger = (_, _) => hours.Add(Store.login_time);

        GameContextBoolExpression.Get(Lunchtime).StartListening(trigger);
        for (var hour = 0; hour < 24; hour++)
        {
            Store.login_time = hour;
        }

        // Get is asked again with the same text and must lead to the registration made above;
        // otherwise the write of 12 would add a fifth hour.
        GameContextBoolExpression.Get(Lunchtime).StopListening(trigger);
        Store.login_time = 12;

        Assert.Equal([11, 12, 13, 14], hours);
    }

    [FreshFact]
    public void BracketsInAKeyAreResolvedAtEveryReadAndNeverForEver()
    {
        Store.SetKv("level_3", 5);
        Store.SetKv("level_4", 0);
        Store.SetKv("bike", 3);
        // This value names its own key, so replacing brackets until none are left would never end.
        Store.SetKv("loop", "[loop]");
        var condition = new GameContextBoolRvExpression("level_[bike]>=3");
        condition.Parse();

        Assert.True(condition.Value);
        // Changes the key that is read from level_3, which holds 5, to level_4, which holds 0,
        // without another Parse.
        Store.SetKv("bike", 4);
        Assert.False(condition.Value);
        Assert.True(Walked("a[loop]==false"));
    }

    [FreshFact]
    public void AWalkedConditionKeepsOnlyItsLatestTrigger()
    {
        var heard = "";
        var condition = new GameContextBoolRvExpression("coin>=2");
        // Parse is not called here; listening works without it.
        condition.StartListening(() => heard += "replaced ");
        condition.StartListening(() => heard += Store.coin);

        Store.coin = 1;
        Store.coin = 2;
        condition.StopListening();
        Store.coin = 3;

        // Writing 1 fails the condition and 3 comes after StopListening, so only the write of 2 is
        // heard, and only by the second trigger.
        Assert.Equal("2", heard);
    }

    static bool Compiled(string text) => GameContextBoolExpression.Get(text).Value;

    static bool Walked(string text)
    {
        var condition = new GameContextBoolRvExpression(text);
        condition.Parse();
        return condition.Value;
    }
}
