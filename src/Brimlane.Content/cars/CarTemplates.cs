/*
 * Ties each design to a template and, where it names an icon, to a painted atlas entry. The
 * templates are factories, so a car is built only when one is asked for. Design names become keys
 * and so must differ.
 */
namespace Brimlane.Content;

/// <summary>The nine kinds of traffic, under "Car/", and the icons of those that can be a target.</summary>
static class CarTemplates
{
    public static void Register()
    {
        CarDesign[] designs =
        [
            Utilities.Offroader, Estates.Crossover, Utilities.Pickup, Saloons.Sedan, Lorry.Truck,
            Saloons.Police, Saloons.Taxi, Estates.Tourer, Estates.Fastback,
        ];
        foreach (var design in designs)
        {
            // Made once per design, outside the factories, so that the cars built from it, plain
            // ones included, share its lazy meshes.
            var kind = new CarKind(design);
            ResourceStore.RegisterTemplate($"Car/{design.Name}", () => kind.Build());
            if (design == Utilities.Offroader)
            {
                ResourceStore.RegisterTemplate($"Car/{design.Name}_low", () => kind.Build(isPlain: true));
            }

            if (design.Icon is { } icon)
            {
                Atlas.Default.AddPainted(icon, CarIcon.Width, CarIcon.Height, canvas => CarIcon.Paint(canvas, design));
            }
        }
    }
}
