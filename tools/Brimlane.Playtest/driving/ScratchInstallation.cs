namespace Brimlane.Playtest;

/// <summary>Gives this context's game an empty data folder and a listener on its log, and clears up afterwards.</summary>
sealed class ScratchInstallation : IDisposable
{
    public ScratchInstallation()
    {
        Host.DataFolder = Directory.CreateTempSubdirectory("brimlane-").FullName;
        Logged.Listen();
    }

    public void Dispose()
    {
        Host.Close();
        Directory.Delete(Host.DataFolder, recursive: true);
    }
}
