namespace Brimlane.Desktop;

/// <summary>What the command line asked for.</summary>
public sealed record GameOptions(
    string DataFolder, WindowSize Size, bool IsFullscreen, string Scene, int ApiLevel, bool IsVerbose);
