/// <summary>The bike's speedometer: up to two needles and a read-out of three seven-segment digits.</summary>
sealed class Dashboard
{
    // The unlit segments of each digit. They run top, upper right, lower right, middle, bottom, lower left, upper left.
    static readonly int[][] SegmentsOff =
    [
        [3],
        [0, 3, 4, 5, 6],
        [2, 6],
        [5, 6],
        [0, 4, 5],
        [1, 5],
        [0, 1],
        [3, 4, 5, 6],
        [],
        [4, 5],
    ];

    static readonly string[] DigitNames = ["zhizhen_shuzi_bai", "zhizhen_shuzi_shi", "zhizhen_shuzi_ge"];

    readonly Transform[] needles;
    readonly MeshRenderer[][] numList;
    int shownSpeed = -1;

    public Dashboard(Transform? needle, Transform? secondNeedle, Transform? readOut)
    {
        needles = [.. new[] { needle, secondNeedle }.OfType<Transform>()];
        Array.ForEach(needles, MountOnPivot);
        numList = readOut is null ? [] : Array.ConvertAll(DigitNames, name => Segments(readOut.Find(name)!));
    }

    public void Show(float needleDegrees, int speed)
    {
        foreach (var needle in needles)
        {
            needle.LocalEuler = new Vector3(0, needleDegrees, 0);
        }

        if (numList.Length > 0 && speed != shownSpeed)
        {
            shownSpeed = speed;
            ShowDigit(numList[0], speed / 100);
            ShowDigit(numList[1], speed % 100 / 10);
            ShowDigit(numList[2], speed % 10);
        }
    }

    static MeshRenderer[] Segments(Transform digit) =>
        [.. digit.Object.GetAllInChildren<MeshRenderer>(includeInactive: true)];

    /// <summary>Hands the needle's pose to a new parent, so that its own rotation starts at zero.</summary>
    static void MountOnPivot(Transform needle)
    {
        var pivot = new SceneObject(needle.Name).Transform;
        pivot.SetParent(needle.Parent, keepWorld: false);
        pivot.LocalPosition = needle.LocalPosition;
        pivot.LocalRotation = needle.LocalRotation;
        needle.SetParent(pivot);
    }

    static void ShowDigit(MeshRenderer[] renders, int digit)
    {
        for (var segment = 0; segment < renders.Length; segment++)
        {
            renders[segment].Enabled = digit >= SegmentsOff.Length || !SegmentsOff[digit].Contains(segment);
        }
    }
}
