using System.Globalization;

/// <summary>Counts a whole number up or down on its object's label.</summary>
public class TweenCount : UITweener
{
    public int from;
    public int to;

    /// <summary>The text around the number, which stands in for every "#". Empty for the number alone.</summary>
    public string content = "";

    public Label? label => Get<Label>();

    public string text
    {
        get => label?.Text ?? "";
        set => label?.Text = value;
    }

    protected override void OnUpdate(float factor, bool isFinished)
    {
        // In this form a count that stands still cannot be rounded up past itself.
        var count = (int)Math.Ceiling(from + ((double)to - from) * factor);
        var number = count.ToString(CultureInfo.InvariantCulture);
        text = content.Length == 0 ? number : content.Replace("#", number);
    }
}
