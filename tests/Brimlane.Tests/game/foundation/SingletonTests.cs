/*
 * Compares four kinds of singleton by whether their instance survives a scene change and what
 * becomes of a second one. The first read creates an instance if none was placed by hand; a placed
 * one takes the role when it wakes.
 */
using rV.Engine;

namespace Brimlane.Tests;

public class SingletonTests
{
    sealed class PerScene : TUSingleton<PerScene>;

    sealed class Global : TUGlobalSingleton<Global>;

    sealed class Script : SingletonScript<Script>;

    sealed class KeptScript : SingletonScript<KeptScript>
    {
        public KeptScript() => IsDontDestroy = IsDestroyGameObject = true;
    }

    [FreshFact]
    public void OnlyTheKeptFlavoursOutliveTheirScene()
    {
        Behaviour[] before = [PerScene.Singleton, Script.Instance, Global.Singleton, KeptScript.Instance];

        Scenes.Register("Empty", () => { });
        Scenes.Load("Empty");

        Behaviour[] after = [PerScene.Singleton, Script.Instance, Global.Singleton, KeptScript.Instance];
        // True marks an instance that is the same object before and after the load, false one that
        // was made anew.
        Assert.Equal([false, false, true, true], before.Zip(after, ReferenceEquals));
        Assert.Equal(typeof(Global).FullName, Global.Singleton.Name);
        Assert.Equal("_Script", Script.Instance.Name);
    }

    [FreshFact]
    public void TheFirstToWakeIsTheInstanceAndASecondScriptDestroysItself()
    {
        var holder = new SceneObject("placed");
        Behaviour[] placed =
            [holder.Add<PerScene>(), holder.Add<Global>(), holder.Add<Script>(), holder.Add<KeptScript>()];
        var second = new SceneObject("second");
        var (idle, script) = (second.Add<PerScene>(), second.Add<Script>());
        var whole = new SceneObject("third").Add<KeptScript>().Object;
        // Lets the surplus scripts remove themselves before their presence is checked. Script
        // takes away only its component, while KeptScript, with IsDestroyGameObject set, takes its
        // whole object.
        Frames.Run();

        Assert.Equal(placed, [PerScene.Singleton, Global.Singleton, Script.Instance, KeptScript.Instance]);
        Assert.True(idle.IsPresent() && second.IsPresent());
        Assert.False(script.IsPresent() || whole.IsPresent());
    }

    [FreshFact]
    public void ADestroyedGlobalStaysGone()
    {
        // This read creates the instance, and the read after its destruction must not create
        // another.
        Global.Singleton.Object.DestroyNow();

        Assert.Null(Global.Singleton);
    }
}
