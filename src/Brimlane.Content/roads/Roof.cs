namespace Brimlane.Content;

/// <summary>Stops the rain while the rider is under the roofed part of its road piece.</summary>
sealed class Roof(Place place) : Behaviour
{
    float shelter;

    protected override void LateUpdate() =>
        Give(Camera.Main is { } eye ? place.Indoors(Transform.ToLocal(eye.Transform.Position).Z) : 0);

    protected override void OnDisable() => Give(0);

    // Only changes are passed on, so a roof further up the road does not undo the one overhead.
    void Give(float share)
    {
        if (share != shelter)
        {
            Overlays.Shelter(shelter = share);
        }
    }
}
