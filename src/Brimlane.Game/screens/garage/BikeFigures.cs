using UpdateItem = MotorParse.MotorInfo.UpdateItem;

/// <summary>The card with a bike's name, rank and three stat bars, which the garage and upgrade pages share.</summary>
/// <param name="page">The word that the names of the card's widgets begin with.</param>
sealed class BikeFigures(SceneObject card, string page)
{
    /// <summary>How the widgets of power, handling and braking are named.</summary>
    public static readonly string[] StatWords = ["power", "handing", "braking"];

    public static UpdateItem[] StatsOf(MotorParse.MotorInfo bike) => [bike.power, bike.handing, bike.braking];

    public void Show(MotorParse.MotorInfo bike, string rankCaption = "")
    {
        At<Label>("bikename/bikename_txt").Text = bike.name;
        At<Label>("rank/rank_txt").Text = $"{rankCaption}{bike.pr.CurrentPR}/{bike.pr.MaxPR}";
        foreach (var (word, stat) in StatWords.Zip(StatsOf(bike)))
        {
            var row = $"{page}_{word}";
            At<Label>($"{row}/{row}_value").Text = stat.CurrentMaxString;
            At<Sprite>($"{row}/{row}_green").FillAmount = stat.Progress;
        }
    }

    T At<T>(string path) where T : Widget => card.Find(path)!.Get<T>()!;
}
