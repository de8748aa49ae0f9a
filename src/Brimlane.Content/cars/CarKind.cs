namespace Brimlane.Content;

/// <summary>
/// One kind of traffic car: the meshes that all its copies share, and the object that the race drives.
/// </summary>
sealed class CarKind(CarDesign design)
{
    const float DetailReach = 45;
    const float ShadowReach = 140;
    const float BodyReach = 390;
    const float RayHeight = 0.7f;
    const float LeastColliderHeight = 1.5f;

    /// <summary>How far to either side of the body a pass counts as an overtake.</summary>
    const float OvertakeReach = 3.5f;

    static readonly Mesh RedBeacon = Model.Lazy(model => CarLamps.Beacon(model, Colour.Hex(0xFF1420)));
    static readonly Mesh BlueBeacon = Model.Lazy(model => CarLamps.Beacon(model, Colour.Hex(0x1450FF)));

    readonly Mesh body = Model.Lazy(model => new CarBody(model, design, isNear: true).Build());
    readonly Mesh farBody = Model.Lazy(model => new CarBody(model, design, isNear: false).Build());
    readonly Mesh axle = Model.Lazy(model => CarWheels.Axle(model, design, isNear: true));
    readonly Mesh shadow = Model.Lazy(model => CarLamps.Shadow(model, design));
    readonly Mesh nightLamps = Model.Lazy(model => CarLamps.NightLamps(model, design));
    readonly Mesh leftLamps = Model.Lazy(model => CarLamps.TurnLamps(model, design, -1));
    readonly Mesh rightLamps = Model.Lazy(model => CarLamps.TurnLamps(model, design, 1));

    /// <param name="isPlain">For low-end devices: the distant body at every distance.</param>
    public SceneObject Build(bool isPlain = false)
    {
        var car = new SceneObject(design.Name);
        AddBody(car, isPlain);
        car.Child("Shadow").Add(new MeshRenderer { Mesh = shadow, Material = CarLamps.Shade, Reach = ShadowReach });
        AddLamps(car);
        TargetMarker.AddTo(car, design.Cabin.Roof);

        var height = MathF.Max(design.Cabin.Roof, LeastColliderHeight);
        car.Child("Ray", new(0, RayHeight, 0));
        car.Child("OvertakeCollider").Add(Volume(new(design.Width + 2 * OvertakeReach, 3, design.Length)));
        car.Add(Volume(new(design.Width, height, design.Length)));
        car.Layer = RaceLayers.Traffic;
        return car;
    }

    static BoxCollider Volume(Vector3 size) => new() { Centre = Vector3.UnitY * size.Y / 2, Size = size };

    void AddBody(SceneObject car, bool isPlain)
    {
        var paint = new Material(Shader.Lit) { MainTexture = Signs.Sheet };
        var shell = car.Child("Body");
        shell.Add(new Respray { Paint = paint, Colours = design.Paints });
        shell.Add(new MeshRenderer
        {
            Mesh = isPlain ? farBody : body,
            Material = paint,
            FarMesh = farBody,
            FarFrom = DetailReach,
            Reach = BodyReach,
        });

        // Drawn beyond the traffic's usual range, so that a car is a speck in the haze when it first shows.
        shell.Layer = RaceLayers.Backdrop;
        foreach (var (index, z) in isPlain ? [] : design.Axles.Index())
        {
            var name = index == 0 ? "Chelun_back" : index == design.Axles.Length - 1 ? "Chelun_front" : "Chelun_mid";

            // The far body has wheels of its own; the overlap leaves no distance without any.
            shell.Child(name, design.Centred(new(0, design.WheelRadius, z)))
                .Add(new MeshRenderer { Mesh = axle, Material = paint, Reach = DetailReach + design.Length / 2 });
        }
    }

    void AddLamps(SceneObject car)
    {
        car.Part("Indicator", nightLamps, CarLamps.Glow).SetActive(false);
        var turnLamps = car.Child("Light_Back");
        foreach (var (name, mesh) in ((string, Mesh)[])[("light_left", leftLamps), ("light_right", rightLamps)])
        {
            var lamp = turnLamps.Child(name);
            lamp.Part("Plane", mesh, CarLamps.Flare);
            lamp.SetActive(false);
        }

        if (design == Saloons.Police)
        {
            var bar = car.Child("warningLight", design.Centred(Saloons.LightBar));
            bar.Part("light_red", RedBeacon, CarLamps.Flare, new(-0.32f, 0, 0));
            bar.Part("light_blue", BlueBeacon, CarLamps.Flare, new(0.32f, 0, 0));
        }
    }
}
