namespace Brimlane.Engine;

/// <summary>
/// A rectangle of a page. A plain widget draws nothing and serves as a holder or a touch area. Disabling a widget
/// stops only its own drawing.
/// </summary>
public class Widget : Behaviour
{
    public Vector2 Size
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Reshaped();
            }
        }
    } = new(100);

    /// <summary>The point of the rectangle that lies at the object's position.</summary>
    public Side Pivot
    {
        get;
        set
        {
            field = value;
            Reshaped();
        }
    } = Side.Centre;

    public float Width
    {
        get => Size.X;
        set => Size = new(value, Size.Y);
    }

    public float Height
    {
        get => Size.Y;
        set => Size = new(Size.X, value);
    }

    /// <summary>Tints the widget. Its alpha, unlike its hue, also fades every widget below it.</summary>
    public Colour Colour { get; set; } = Colour.White;

    public float Alpha
    {
        get => Colour.A;
        set => Colour = Colour.WithAlpha(value);
    }

    /// <summary>Greater depths lie in front within a page; equal ones follow the hierarchy.</summary>
    public int Depth { get; set; }

    /// <summary>The rectangle in the object's own space.</summary>
    public Area Area
    {
        get
        {
            var fromCorner = new Area(Vector2.Zero, Size);
            return fromCorner.Moved(-fromCorner.At(Pivot));
        }
    }

    internal bool TakesPresses => Get<BoxCollider>() is { Enabled: true };

    /// <summary>Gives the object's box collider the widget's rectangle. It follows later changes of size.</summary>
    public void FitCollider()
    {
        if (Get<BoxCollider>() is { } collider)
        {
            collider.Centre = new(Area.Centre, 0);
            collider.Size = new(Size, 0);
        }
    }

    internal virtual void Draw(in Brush brush)
    {
    }

    protected override void OnWake() => Reshaped();

    void Reshaped()
    {
        LayoutRule.MarkStale();

        // An initialiser sets the size before the widget has an object.
        if (Object is not null)
        {
            FitCollider();
        }
    }
}
