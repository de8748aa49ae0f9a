/// <summary>Knows the reference screen, and the real one as it was when the behaviour woke.</summary>
public abstract class ScreenAdjustor : Behaviour
{
    public float stand_width = 480, stand_height = 800;
    public float device_width, device_height;

    protected override void OnWake() => (device_width, device_height) = (Screen.Width, Screen.Height);
}

/// <summary>Gives a plain background sprite the size of its picture.</summary>
public class UIBackgroundAjustor : ScreenAdjustor
{
    public void SetBackgroundSize()
    {
        if (Get<Sprite>() is { Kind: SpriteKind.Simple } sprite)
        {
            sprite.MakePixelPerfect();
        }
    }

    protected override void OnWake()
    {
        base.OnWake();
        SetBackgroundSize();
    }
}

/// <summary>Widens an orthographic camera's view on a screen that is narrower than the reference.</summary>
public class UICameraAdjustor : ScreenAdjustor
{
    public void SetCameraSize()
    {
        var aspect = device_width / device_height;
        var reference = stand_width / stand_height;
        if (aspect < reference)
        {
            Get<Camera>()?.OrthographicSize = reference / aspect;
        }
    }
}

/// <summary>An atlas that stands for a group of pictures.</summary>
public class UIAtlasGroup : Atlas;
