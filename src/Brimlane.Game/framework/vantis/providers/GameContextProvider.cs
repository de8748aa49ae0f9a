/*
 * Puts the pref and mem values of GameContext behind static calls and four keyed actions. An
 * action reads its key from data[0] and, when setting, its value from data[1], then calls the
 * matching static method. The provider holds no values of its own, and AbsProvider's constructor
 * registers the actions, so creating it is enough to make the keys available.
 */
using System.Globalization;
using rV.Vantis.Routers.Action;

/// <summary>The player's saved and in-memory values, directly and as actions whose type argument is theirs.</summary>
public class GameContextProvider : AbsProvider
{
    public const string PROVIDER_GAMECONTEXT = "PROVIDER_GAMECONTEXT";
    public const string GAMECONTEXT_SET_PREF = "GAMECONTEXT_SET_PREF";
    public const string GAMECONTEXT_GET_PREF = "GAMECONTEXT_GET_PREF";
    public const string GAMECONTEXT_SET_MEM = "GAMECONTEXT_SET_MEM";
    public const string GAMECONTEXT_GET_MEM = "GAMECONTEXT_GET_MEM";

    public static T GetKvPref<T>(string key) => GameContext.Instance.GetKvPref<T>(key);

    public static void SetKvPref<T>(string key, T value) => GameContext.Instance.SetKvPref(key, value);

    public static T GetKvMem<T>(string key) => GameContext.Instance.GetKv<T>(key);

    public static void SetKvMem<T>(string key, T value) => GameContext.Instance.SetKv(key, value);

    protected override void RegisterActions()
    {
        RegisterAction(GAMECONTEXT_SET_PREF, new GameContextPrefSetAction());
        RegisterAction(GAMECONTEXT_GET_PREF, new GameContextPrefGetAction());
        RegisterAction(GAMECONTEXT_SET_MEM, new GameContextMemSetAction());
        RegisterAction(GAMECONTEXT_GET_MEM, new GameContextMemGetAction());
    }

    abstract class AbsGameContextAction
    {
        /// <summary>
        /// Takes a key of another type by turning it into text, in the invariant culture so that
        /// the player's locale cannot change it: 1.5 gives "1.5" and not "1,5".
        /// </summary>
        protected static string KeyOf(object?[] data) => Convert.ToString(data[0], CultureInfo.InvariantCulture)!;
    }

    sealed class GameContextPrefSetAction : AbsGameContextAction, IAction_Void_1
    {
        /// <summary>
        /// For a value type the boxed value must be of type T itself: an int sent with T as long
        /// throws at this cast.
        /// </summary>
        public void Act<T>(object?[] data) => SetKvPref(KeyOf(data), (T)data[1]!);
    }

    sealed class GameContextPrefGetAction : AbsGameContextAction, IAction_Result_1
    {
        public object? ActWithResult<T>(object?[] data) => GetKvPref<T>(KeyOf(data));
    }

    sealed class GameContextMemSetAction : AbsGameContextAction, IAction_Void_1
    {
        public void Act<T>(object?[] data) => SetKvMem(KeyOf(data), (T)data[1]!);
    }

    sealed class GameContextMemGetAction : AbsGameContextAction, IAction_Result_1
    {
        public object? ActWithResult<T>(object?[] data) => GetKvMem<T>(KeyOf(data));
    }
}
