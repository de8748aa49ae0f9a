namespace Brimlane.Content;

/// <summary>Gives a car another of its kind's colours each time that it joins the traffic.</summary>
sealed class Respray : Behaviour
{
    public required Material Paint { get; init; }

    public required int[] Colours { get; init; }

    protected override void OnEnable() =>
        Paint.SetColour("_MainTint", Colour.Hex(RandomSource.Decoration.Pick<int>(Colours)));
}
