/*
 * Fills the default atlas with the sprites embedded in this assembly, then registers four page
 * builders under their names.
 */
using static Brimlane.Content.Kit;

namespace Brimlane.Content;

/// <summary>The sprites, and the pages that both scenes show.</summary>
public static class SharedPages
{
    public static void Register()
    {
        // SharedPages serves here only to point at the assembly.
        Atlas.Default.AddEmbedded(typeof(SharedPages).Assembly);
        RegisterPage("loadingpanel", LoadingPanel.Build);
        RegisterPage("tongyongtoppanel", TopBarPanel.Build);
        RegisterPage("noticepanel", NoticePanel.Build);
        RegisterPage("refusalpanel", RefusalPanel.Build);
    }
}
