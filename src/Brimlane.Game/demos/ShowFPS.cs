/*
 * Counts updates against the real clock and turns them into an average rate once per interval, so
 * a changed time scale does not distort it. Update stores the result as text, and OnInterface
 * draws that text while the component is enabled and registered as a drawer.
 */
using System.Globalization;

/// <summary>Writes the frame rate at the top of the window.</summary>
public class ShowFPS : Behaviour, IImmediateDrawer
{
    const int FontSize = 20;
    const float LabelSide = 200;

    public float f_UpdateInterval = 1;
    public Font? customFont;
    public Texture? bgTex;

    float f_LastInterval;
    int i_Frames;
    float f_Fps;
    TextStyle? style;

    public string text { get; private set; } = Describe(0);

    public void OnInterface(ImmediateInterface screen)
    {
        // The style is made in the first frame, and drawing may be asked for before that.
        if (style != null)
        {
            screen.Label(Rect.FromSize((Screen.Width - LabelSide) / 2, 0, LabelSide, LabelSide), text, style);
        }
    }

    protected override void OnEnable() => ImmediateInterface.Drawers.Add(this);

    protected override void OnDisable() => ImmediateInterface.Drawers.Remove(this);

    protected override void OnFirstFrame()
    {
        f_LastInterval = Clock.RealTime;
        i_Frames = 0;
        style = new TextStyle(customFont, FontSize, Colour.Red, Alignment: new Vector2(0.5f, 0), bgTex);
    }

    protected override void Update()
    {
        i_Frames++;
        if (Clock.RealTime > f_LastInterval + f_UpdateInterval)
        {
            // Divides by the time really elapsed, not the nominal interval: 61 frames in 1.02
            // seconds show as 59.80.
            f_Fps = i_Frames / (Clock.RealTime - f_LastInterval);
            i_Frames = 0;
            f_LastInterval = Clock.RealTime;
            text = Describe(f_Fps);
        }
    }

    static string Describe(float rate) => "FPS:" + rate.ToString("f2", CultureInfo.InvariantCulture);
}
