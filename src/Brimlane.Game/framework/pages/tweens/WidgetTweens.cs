/// <summary>Fades its object's widget, or else its panel, with everything below.</summary>
public class TweenAlpha : FloatTweener
{
    public override float offset
    {
        get => Get<Widget>()?.Alpha ?? Get<Panel>()?.Alpha ?? 0;
        set
        {
            if (Get<Widget>() is { } widget)
            {
                widget.Alpha = Maths.Clamp01(value);
            }
            else
            {
                Get<Panel>()?.Alpha = Maths.Clamp01(value);
            }
        }
    }
}

/// <summary>Tints its object's widget.</summary>
public class TweenColor : ValueTweener<Colour>
{
    public override Colour offset
    {
        get => Get<Widget>()?.Colour ?? default;
        set => Get<Widget>()?.Colour = value;
    }

    protected override Colour Blend(float factor) => Colour.Lerp(from, to, factor);
}

/// <summary>Fills or drains its object's sprite.</summary>
public class TweenProgress : FloatTweener
{
    public Sprite? sprite => Get<Sprite>();

    public override float offset
    {
        get => sprite?.FillAmount ?? 0;
        set => sprite?.FillAmount = value;
    }
}

/// <summary>Cross-fades two sets of sprites, back and forth without end.</summary>
public class TweenAlphas : FloatTweener
{
    public List<Sprite> alpha1 = [];
    public List<Sprite> alpha2 = [];
    public float alpha;
    public float dur = 0.9f;

    public TweenAlphas() => from = 1;

    public override float offset
    {
        get => alpha;
        set
        {
            alpha = value;
            Fade(alpha1, value);
            Fade(alpha2, 1 - value);
        }
    }

    protected override void OnWake()
    {
        style = Style.PingPong;
        duration = dur;
    }

    static void Fade(List<Sprite> sprites, float value)
    {
        foreach (var sprite in sprites)
        {
            sprite.Alpha = value;
        }
    }
}

/// <summary>Swaps a sprite's picture half-way, and leaves it on the second one.</summary>
public class TweenSprite : UITweener
{
    public Sprite? target;
    public string from = "";
    public string to = "";

    protected override void OnUpdate(float factor, bool isFinished) =>
        target?.SpriteName = isFinished || factor >= 0.5f ? to : from;
}
