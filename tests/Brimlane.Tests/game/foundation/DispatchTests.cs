/*
 * Covers helpers that choose code or data by type, key or name: two switch chains, named events,
 * reflection over members, numbered enum objects and a dictionary that keeps value types apart.
 * Each test builds its own input, and Bell and Sample are small subjects for the reflection
 * helpers.
 */
using rV.Cs;
using rV.Cs.Delegates;
using rV.Cs.KeyValue;
using NamedEvent = Notify.Event;

namespace Brimlane.Tests;

public class DispatchTests
{
    [Fact]
    public void TheFirstCaseThatFitsTakesTheSwitch()
    {
        Assert.Equal([1, 2, -1, -1, -1], new object?[]?[] { ["a", 1], [2.5f], ["a", 1L], [null], null }.Select(Pick));

        // For "a" and 1 the first case wants three values, so the IComparable case wins before the
        // closer string one is reached. 2.5 fits the float case and comes out as the int 2. A long
        // does not fit an int parameter, and a null value or a null array goes to the default.
        static int Pick(object?[]? values) => SwitchType<int>.On(values)
            .Case((string _, int _, bool _) => 3)
            .Case((IComparable _, int _) => 1)
            .Case((string _, int _) => 9)
            .Case((float number) => number)
            .Default(() => -1).result;
    }

    [Fact]
    public void AMessageSwitchNeedsItsKeyAndDropsAnswersOfAnotherType()
    {
        Assert.Equal(["open 7", null, "other"], ((string[])["open", "count", "close"]).Select(Pick));

        // The case for "count" matches but answers with an int where a string is wanted. The
        // result is then null, and the default does not step in.
        static string? Pick(string key) => SwitchMessage<string, string>.On(key, 7)
            .Case("open", (int door) => $"open {door}")
            .Case("count", (int number) => number)
            .Default(() => "other").result;
    }

    [FreshFact]
    public void NamedEventsCallByRegistrantAndForgetOneEverywhere()
    {
        var heard = "";
        NamedEvent.register("start", "a", _ => heard += "a1 ");
        NamedEvent.register("start", "b", _ => heard += "b ");
        NamedEvent.register("start", "a", _ => heard += "a2 ");
        NamedEvent.register("stop", "a", _ => heard += "never ");

        NamedEvent.fire("start", new());
        NamedEvent.deregister("a");

        // The first fire gave "a1 a2 b ", grouped by registrant and not by order of registration.
        // With a gone from both events, this one adds a single b, and "stop" has nobody left to
        // call.
        Assert.True(NamedEvent.fire("start", new()));
        Assert.False(NamedEvent.fire("stop", new()));
        Assert.Equal("a1 a2 b b ", heard);
    }

    [FreshFact]
    public void ReflectionSetsCopiesAndPrintsAndLogsWhatItCannotSet()
    {
        var original = new Sample { Label = "x" };
        ClassHelper.SetProperty<Sample>(original, "Label", "y");
        // A number does not fit the string property, so Label stays at y and this call leaves the
        // one error counted below.
        ClassHelper.SetProperty<Sample>(original, "Label", 5);
        ClassHelper.SetProperty(nameof(GameContext), GameContext.Instance, "login_time", 9);

        // The text shows the private field label, not the property Label, so renaming the field
        // changes the output.
        Assert.Equal("[Sample\n    label:y\n]", ClassHelper.ToString(ClassHelper.DeepClone(original)));
        Assert.Equal(9, GameContext.Instance.login_time);
        Assert.Single(Logged.TakeErrors());
    }

    [FreshFact]
    public void ObjectEnumsCountOnAndTypedDictionariesKeepApart()
    {
        var (a, b) = (new HEnum("A"), new HEnum("B"));
        Assert.Same(b, (HEnum)1);
        Assert.True(a < b && b < (HEnum)7);
        // A and B took 0 and 1. The conversion of 7 above moved the count on, so the next name
        // gets 8.
        Assert.Equal(8, (int)new HEnum("next"));

        var values = new KeyValueDict();
        values.SetValue("key", 5);
        // The int 5 is not converted for a caller who asks for a long; that read gets the default
        // 0.
        Assert.Equal((5, 0L), (values.GetValue<string, int>("key"), values.GetValue<string, long>("key")));
    }

    [Fact]
    public void TheHandlersOfAKeyedEventCanBeListedAndRemoved()
    {
        using var bell = new Bell();
        Action first = () => { }, second = () => { };
        bell.Rung += first;
        bell.Rung += second;

        Assert.Equal([first, second], bell.GetObjectEventList("rung")!);
        bell.RemoveEvent("rung");
        Assert.Null(bell.GetObjectEventList("rung"));
    }

    sealed class Bell : System.ComponentModel.Component
    {
        /// <summary>
        /// The test looks handlers up by this field's name, not the event's, so the field and those
        /// texts must be renamed together.
        /// </summary>
        static readonly object rung = new();

        public event Action Rung
        {
            add => Events.AddHandler(rung, value);
            remove => Events.RemoveHandler(rung, value);
        }
    }

    sealed class Sample
    {
        string label = "";

        public string Label
        {
            get => label;
            set => label = value;
        }
    }
}
