namespace Brimlane.Playtest;

/// <summary>
/// The mirrors at noon, at night, in rain and in a tunnel with a car coming up behind, with a patrol car behind, and
/// the painted mirrors of a low-end device.
/// </summary>
static class MirrorShots
{
    const string TunnelPiece = "Map107";
    const float PieceLength = 200;

    // Deep in the bore, with its mouth some way behind.
    const float MetresIntoTunnel = 110;

    public static void Take(Album album)
    {
        Progress.Ride(bike: 4, fullyUpgraded: true);
        Riding.Enter(stage => RaceShots.IsDry(stage, Period.Noon) && stage.level > 5);
        Behind(album, "noon", "Sedan");

        Progress.Ride(bike: 6);
        Riding.Enter(stage => RaceShots.IsDry(stage, Period.Night));
        Behind(album, "night", "Taxi");

        Progress.Ride(bike: 2);
        Riding.Enter(stage => stage.weather.weather == Weather.Rain);
        Behind(album, "rain", "SUV1");

        Progress.Ride(bike: 7);
        var stages = MissionParse.Singleton.mMissionParseInfo;
        var tunnel = stages.FindIndex(stage => Array.IndexOf(Pieces(stage), TunnelPiece) > 0);
        Player.EnterRace(tunnel + 1);
        var into = Array.IndexOf(Pieces(stages[tunnel]), TunnelPiece) * PieceLength + MetresIntoTunnel;
        Behind(album, "tunnel", "Pickup", metresIn: into);

        Progress.Ride(bike: 5);
        Player.EnterRace(mode: RaceMode.PoliceChase);
        Behind(album, "police", "Police");

        // A small screen makes a low-end device, whose glasses are painted and dimmed by the night.
        var display = Screen.Display;
        Screen.Display = (480, 320);
        Progress.Ride(bike: 0);
        Riding.Enter(stage => RaceShots.IsDry(stage, Period.Night));
        Behind(album, "low-end-night", "Offroader");
        Screen.Display = display;
    }

    static string[] Pieces(MissionParse.MissionParseInfo stage) =>
        [.. stage.scene.Split(',').Select(piece => piece.Split('_')[0])];

    // A car that the bike has just passed, a little to one side, as a rider checks for it.
    static void Behind(Album album, string name, string model, float metresIn = 300)
    {
        Riding.Until(() => Riding.Bike is { isCrash: false, isInvincible: false } bike
            && bike.mileage > metresIn && bike.GetSpeed() > Motor.HighSpeed);
        var road = MissionInfoManager.Singleton;
        var traffic = road.missionInfoList[0].carInfo;
        traffic.Add(new MissionInfoManager.ObstacleCarInfo { name = model });
        var car = road.CreateOneCar(0, traffic.Count - 1);
        traffic.RemoveAt(traffic.Count - 1);
        var heading = Quaternion.Euler(0, Camera.Main!.Transform.Euler.Y, 0);
        car.Transform.Position = Riding.Bike.Transform.Position + heading * new Vector3(1.2f, 0.3f, -11);
        car.Transform.Rotation = heading;
        album.Take($"mirrors-{name}");
    }
}
