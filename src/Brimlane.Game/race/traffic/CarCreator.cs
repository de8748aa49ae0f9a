/// <summary>A per-scene holder for traffic; the road builder does the placing.</summary>
public class CarCreator : TUSingleton<CarCreator>;
