using System.Collections;

/// <summary>Takes a road piece from the pool a second after the start, to show its baked light.</summary>
public class LightMapTest : Behaviour
{
    protected override void OnFirstFrame() => StartRoutine(PlaceRoad());

    static IEnumerator PlaceRoad()
    {
        yield return new WaitSeconds(1);
        ObjectPoolProvider.Instance.CreateEx("Map/Map100");
    }
}
