/// <summary>A label that is given a value every frame, and builds its text only when that value changes.</summary>
sealed class Readout<T>(Label label, Func<T, string> describe) where T : struct, IEquatable<T>
{
    T? shown;

    public Label Label => label;

    public void Show(T value)
    {
        if (shown is not { } last || !last.Equals(value))
        {
            shown = value;
            label.Text = describe(value);
        }
    }
}
