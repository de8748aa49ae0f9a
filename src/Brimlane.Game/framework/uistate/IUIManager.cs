namespace rV.UI;

/// <summary>
/// Switches between UI states, forward or back. A switch is dropped, not queued, while the manager is locked or
/// either state is busy. In parallel the new state enters while the old one leaves; otherwise after it has left.
/// </summary>
public interface IUIManager
{
    bool IsLocked { get; set; }
    IUIState? CurrentState { get; set; }
    string? CurrentStateKey { get; }

    IUIState? GetState(string key);

    void Next(string key, params object?[]? messages);

    void Next(string key, Action? onLastStart, Action? onLastFinish, Action? onStart, Action? onFinish,
        bool isParallel, params object?[]? messages);

    void Next(IUIState? uiState, Action? onLastStart, Action? onLastFinish, Action? onStart, Action? onFinish,
        bool isParallel, params object?[]? messages);

    /// <summary>Goes back to the state of a key, or without one to the state that led to the current one.</summary>
    void Last(string? key, params object?[]? messages);

    void Last(string key, Action? onLastStart, Action? onLastFinish, Action? onStart, Action? onFinish,
        bool isParallel, params object?[]? messages);

    void Last(IUIState? uiState, Action? onLastStart, Action? onLastFinish, Action? onStart, Action? onFinish,
        bool isParallel, params object?[]? messages);
}

/// <summary>The names of the objects that hold the interface and its pool.</summary>
public static class UIUtils
{
    public const string UI = "_UI";
    public const string GAMEOBJECTPOOL = "_GameObjectPool";
}
