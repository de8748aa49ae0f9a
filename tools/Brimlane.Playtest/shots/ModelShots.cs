/*
 * Pictures each bike twice, standing in the garage and from the saddle at speed, and each car by
 * itself on a road. TakeBikes finishes the garage round before the first race, because entering a
 * race leaves that scene. TakeCars takes over the race camera and places one pooled car at a time.
 */
namespace Brimlane.Playtest;

/// <summary>Every bike in the garage and from its saddle, and every car on the road.</summary>
static class ModelShots
{
    static readonly Point3 CarPlace = new(1.7, 0, 40);
    static readonly Quaternion CarView = Quaternion.Euler(9, 32, 0);

    public static void TakeBikes(Album album)
    {
        var bikes = MotorParse.Singleton.motorInfo.ConvertAll(bike => bike.id);
        UICommon.Singleton.HomeBtnCallback(0);
        Player.WaitForScene();
        foreach (var (index, id) in bikes.Index())
        {
            Progress.Ride(index);
            GarageControllor.Singleton.LoadMotor();
            album.TakeBare($"bike-{id}");
        }

        foreach (var (index, id) in bikes.Index())
        {
            Progress.Ride(index);
            Player.EnterRace();
            Riding.Until(() => Riding.Bike.GetSpeed() > Motor.HighSpeed);
            album.TakeBare($"cockpit-{id}");
        }
    }

    /// <summary>The cars stand still for this, ahead of a bike that waits for its count-down.</summary>
    public static void TakeCars(Album album)
    {
        Player.EnterRace();
        var camera = Camera.Main!;
        // Stops the script that moves the camera, which could otherwise undo the placing below.
        camera.Get<CameraMove>()!.Enabled = false;
        camera.FieldOfView = 30;
        camera.Transform.Rotation = CarView;
        foreach (var row in MissionParse.Singleton.mCarParameter)
        {
            var car = ObjectPoolProvider.Instance.CreateEx($"Car/{row.name}")!;
            var metres = row.length / 1000f;
            car.Transform.Position = CarPlace;
            car.Transform.Rotation = Quaternion.Identity;
            var middle = CarPlace + Vector3.Up * (metres / 5);
            // Backs away along the line of sight by 1.6 lengths, so long and short cars fill the
            // frame alike: a length of 4500 gives 4.5 metres, an aim 0.9 up and a distance of 7.2.
            camera.Transform.Position = middle - CarView * Vector3.Forward * metres * 1.6f;
            album.TakeBare($"car-{row.name}");
            ObjectPoolProvider.Instance.DestroyEx(car);
        }
    }
}
