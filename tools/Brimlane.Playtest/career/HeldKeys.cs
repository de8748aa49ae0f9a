namespace Brimlane.Playtest;

/// <summary>The keys under a rider's fingers: the throttle held, one steering key at most, and the boost.</summary>
sealed class HeldKeys
{
    readonly HashSet<Key> held = [];

    /// <summary>-1 while the left key is held, +1 while the right one is, 0 otherwise.</summary>
    public int Steering => held.Contains(Key.Left) ? -1 : held.Contains(Key.Right) ? 1 : 0;

    /// <summary>Holds the throttle and the key of a side, and taps the boost when its gauge in view is full.</summary>
    /// <param name="direction">-1 for left, +1 for right, 0 for neither.</param>
    public void Ride(Motor bike, int direction, bool isBoosting)
    {
        Hold(Key.Up, true);
        Hold(Key.Left, direction < 0);
        Hold(Key.Right, direction > 0);
        Hold(Key.Space, isBoosting && bike.isNitrogenFull && !bike.isNitrogen && !held.Contains(Key.Space));
    }

    public void LetGo() => held.ToList().ForEach(key => Hold(key, false));

    void Hold(Key key, bool isDown)
    {
        if (isDown && held.Add(key))
        {
            Input.PressKey(key);
        }
        else if (!isDown && held.Remove(key))
        {
            Input.ReleaseKey(key);
        }
    }
}
