/*
 * Builds a road from a scene string written into the first mission row, then checks what
 * MissionInfoManager made of it. The row has to be changed between Player.Prepare and
 * Player.EnterRace. One test reads the placed pieces and cars, the other the figures in mapMax and
 * carMax.
 */
namespace Brimlane.Tests;

public class RoadBuilderTests
{
    [FreshTheory]
    [InlineData(RaceWay.OneWay)]
    [InlineData(RaceWay.TwoWay)]
    public void Three_pieces_join_up_in_turn_with_their_traffic_on_the_road(string way)
    {
        Player.Prepare();
        RouterDefault.ModelIns.SelectAll<rV.Excel.MissionInfo>()[0].Scene = "Map105_1/2_300_10,Map106_2";
        Player.EnterRace(way: way);
        var road = MissionInfoManager.Singleton;
        var cars = road.cars.GetAllInChildren<Car>();

        Assert.Equal(2, cars.Count(car => car.isTargetCar));
        Assert.Equal(way == RaceWay.TwoWay, road.mapItems[0].go.Find("Collider/middle")!.IsActive);
        Assert.All(cars, car =>
        {
            // The whole && is the condition of the ?:, so -1 is expected only left of the middle
            // of a two-way road; a one-way road expects 1 on both sides.
            Assert.Equal(way == RaceWay.TwoWay && RoadView.Locate(car).Across < 0 ? -1 : 1, car.Way);
            var above = car.Transform.Position + Vector3.Up;
            Assert.True(Physics.Raycast(above, -Vector3.Up, 2, out var ground, RaceLayers.GroundMask));
            Assert.Equal(1, ground.Distance, 0.02f);
        });

        road.NextMission(1);

        Assert.Equal(["Map106(Clone)", "Map105(Clone)", "Map106(Clone)"], road.mapItems.Select(piece => piece.go.Name));
        Assert.Equal(road.mapItems[1].go.Find("connect")!.Transform.Position, road.mapItems[2].go.Transform.Position);
    }

    [FreshFact]
    public void The_pools_are_filled_for_the_fullest_piece_and_the_fullest_four_pieces_in_a_row()
    {
        Player.Prepare();
        RouterDefault.ModelIns.SelectAll<rV.Excel.MissionInfo>()[0].Scene =
            "Map100_9,Map101_1/99_300_10,Map100_9,Map100_9,Map101_1";
        Player.EnterRace();
        var road = MissionInfoManager.Singleton;

        // Pieces 1 to 4 hold Map100 three times and pieces 2 to 5 hold Map101 twice, so each map's
        // figure can come from a different run of four.
        Assert.Equal(new Dictionary<string, int> { ["Map100"] = 3, ["Map101"] = 2 }, road.mapMax);
        Assert.Equal(road.missionInfoList[1].carInfoDic, road.carMax);
        Assert.DoesNotContain(road.missionInfoList.SelectMany(piece => piece.carInfo), car => car.isTargetcCar);

        MissionParse.Singleton.mMissionParseInfo[0].scene = "Map100_9,Map101_1,Map100_9";
        road.Parse();
        // Parsing again replaces the five pieces, and three pieces make no run of four.
        Assert.Equal(3, road.missionInfoList.Count);
        Assert.Empty(road.mapMax);
    }
}
