/*
 * Take splits a step at its first colon and either acts on it directly, hands its numbers to
 * Adjust, or treats it as a template to place. Placed templates are kept in a list, which the
 * hide, show, paint and orbit steps work on, so those leave the scene's own objects alone. Camera
 * and sun are looked up at each use and made if missing.
 */
using System.Globalization;
using Brimlane.Content;
using Brimlane.Desktop;

namespace Brimlane.Playtest;

/// <summary>Carries out the steps of "look". It brings a camera and a sun where the scene has none.</summary>
sealed class Studio(GameWindow window)
{
    readonly List<SceneObject> copies = [];

    static Camera Eye => Camera.Main
        ?? new SceneObject("Camera").Add(new Camera { Near = 0.05f, Background = Colour.Hex(0x8794A6) });

    static Light Sun => Light.Current(LightKind.Sun) ?? NewSun();

    public void Take(string step)
    {
        // The order of the cases matters: the named pairs must stand before the general pair,
        // which would try to read their text as numbers. Text without a colon that is neither
        // "clear" nor a picture is taken for a template path.
        switch (step.Split(':', 2))
        {
            case ["scene", var name]:
                // Copies placed before the scene was loaded are forgotten here, so later steps no
                // longer reach them.
                copies.Clear();
                Scenes.Load(name);
                break;
            case ["clear"]:
                copies.ForEach(copy => copy.DestroyNow());
                copies.Clear();
                break;
            case [var verb and ("hide" or "show"), var name]:
                Within<Transform>().FindAll(part => part.Name == name)
                    .ForEach(part => part.Object.SetActive(verb == "show"));
                break;
            case ["paint", var hex]:
                Within<Renderer>().ForEach(part => part.Material?.SetColour("_MainTint", ToColour(hex)));
                break;
            case ["daylight", var name]:
                // The name is that of a static property of Daylight, spelt exactly. The sun must
                // carry an Outdoors, which NewSun does not add, so a scene that brings one has to
                // be loaded first.
                Sun.Get<Outdoors>()!.Show((Daylight)typeof(Daylight).GetProperty(name)!.GetValue(null)!);
                break;
            case ["way", var way]:
                GameGlobalData.Singleton.gameWay = way == "two" ? RaceWay.TwoWay : RaceWay.OneWay;
                break;
            case ["background", var hex]:
                Eye.Background = ToColour(hex);
                break;
            case [var verb, var numbers]:
                Adjust(verb, ToNumbers(numbers));
                break;
            case [var file] when file.EndsWith(".png", StringComparison.Ordinal):
                Shoot(file);
                break;
            default:
                // "Car/A@1,0,5,90" puts Car/A at (1, 0, 5) with yaw 90; without an "@" the copy
                // stands at the origin.
                Place(step.Split('@')[0], step.Split('@') is [_, var place] ? ToNumbers(place) : [0, 0, 0]);
                break;
        }
    }

    static Light NewSun()
    {
        var sun = new SceneObject("Sun").Add(new Light { Colour = Colour.Hex(0xFFF4E0), Intensity = 0.7f });
        sun.Transform.Rotation = Quaternion.Euler(48, -35, 0);
        return sun;
    }

    /// <summary>
    /// Takes bare hexadecimal digits, as in FF8000; a leading "#" throws.
    /// </summary>
    static Colour ToColour(string hex) => Colour.Hex(Convert.ToInt32(hex, 16));

    /// <summary>
    /// The invariant culture keeps the point as the decimal sign on any machine, since the comma
    /// parts the numbers.
    /// </summary>
    static float[] ToNumbers(string text) =>
        [.. text.Split(',').Select(number => float.Parse(number, CultureInfo.InvariantCulture))];

    /// <summary>
    /// Inactive parts are included, or "show" could not find what "hide" has switched off.
    /// </summary>
    List<T> Within<T>() where T : Component =>
        [.. copies.SelectMany(copy => copy.GetAllInChildren<T>(includeInactive: true))];

    void Adjust(string verb, float[] numbers)
    {
        // The patterns check the count of numbers as well as the verb, so "eye" with four numbers
        // ends in the error below.
        switch (verb, numbers)
        {
            case ("sun", [var pitch, var yaw, .. var rest]):
                Sun.Transform.Rotation = Quaternion.Euler(pitch, yaw, 0);
                // Without a third number the intensity stays: "sun:30,90" only turns the sun,
                // "sun:30,90,1.2" also sets it to 1.2.
                Sun.Intensity = rest.FirstOrDefault(Sun.Intensity);
                break;
            case ("night", [var amount]):
                Atmosphere.Night = amount;
                break;
            case ("fov", [var degrees]):
                Eye.FieldOfView = degrees;
                break;
            case ("eye", [var x, var y, var z, var pitch, var yaw]):
                Eye.Transform.Position = new Point3(x, y, z);
                Eye.Transform.Rotation = Quaternion.Euler(pitch, yaw, 0);
                break;
            case ("orbit", [var yaw, var pitch, .. var rest]):
                Orbit(Quaternion.Euler(pitch, yaw, 0), zoom: rest.FirstOrDefault(1));
                break;
            case ("wait", [var seconds]):
                Frames.RunFor(seconds);
                break;
            default:
                throw new ArgumentException($"There is no step {verb} with {numbers.Length} numbers.");
        }
    }

    void Place(string path, float[] place)
    {
        var copy = ResourceStore.Load<Template>(path)?.Instantiate()
            ?? throw new ArgumentException($"There is no template {path}.");
        copy.Transform.Position = new Point3(place[0], place[1], place[2]);
        copy.Transform.Rotation = Quaternion.Euler(0, place.ElementAtOrDefault(3), 0);
        copies.Add(copy);
    }

    /// <summary>
    /// Needs at least one visible mesh among the copies, as Aggregate throws on an empty list.
    /// Hidden parts do not count towards the frame.
    /// </summary>
    void Orbit(Quaternion rotation, float zoom)
    {
        var boxes = Within<MeshRenderer>().Where(part => part is { IsLive: true, Mesh: not null })
            .Select(part => part.Mesh!.Bounds.Transformed(part.Transform.MatrixRelativeTo(default))).ToList();
        var min = boxes.Select(box => box.Min).Aggregate(Vector3.Min);
        var max = boxes.Select(box => box.Max).Aggregate(Vector3.Max);
        // Half the box's diagonal is taken as a radius that must fit half the field of view: a
        // diagonal of 10 at 60 degrees gives 5 / 0.577, about 8.7, and zoom 2 halves that. A later
        // "fov" step does not move the camera, so it belongs before "orbit".
        var distance = (max - min).Length() / 2 / MathF.Tan(Eye.FieldOfView / 2 * Maths.DegToRad) / zoom;
        Eye.Transform.Rotation = rotation;
        // Stepping back from the box's centre along the view direction keeps the centre in the
        // middle of the picture.
        Eye.Transform.Position = (min + max) / 2 - rotation * Vector3.Forward * distance;
    }

    void Shoot(string file)
    {
        // Reading the two properties makes a camera and a sun where there are none, so a picture
        // can be the first step.
        _ = (Eye, Sun);
        window.SavePicture(file);
        Console.WriteLine($"{file}: {window.Counts.Calls} calls, {window.Counts.Triangles} triangles");
    }
}
