namespace rV.Excel;

/// <summary>
/// A column that the game writes while it runs: what the player has bought, won or reached. A damaged save keeps it
/// wherever it can still be read, and every other column is taken from the seed rows.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class PlayedAttribute : Attribute;
