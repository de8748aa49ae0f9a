using UpdateItem = MotorParse.MotorInfo.UpdateItem;

/// <summary>The card with a bike's name, rank and three stat bars, which the garage and upgrade pages share.</summary>
/// <param name="page">The word that the names of the card's widgets begin with.</param>
sealed class BikeFigures(SceneObject card, string page)
{
    /// <summary>How the widgets of power, handling and braking are named.</summary>
    public static readonly string[] StatWords = ["power", "handing", "braking"];

    readonly Label bikeNameText = UIPage.Find<Label>(card, "bikename/bikename_txt");
    readonly Label rankText = UIPage.Find<Label>(card, "rank/rank_txt");
    readonly StatRow[] rows = Array.ConvertAll(StatWords, word => FindRow(card, $"{page}_{word}"));

    sealed record StatRow(Label value, Sprite progress);

    public static UpdateItem[] StatsOf(MotorParse.MotorInfo bike) => [bike.power, bike.handing, bike.braking];

    public void Show(MotorParse.MotorInfo bike, string rankCaption = "")
    {
        bikeNameText.Text = bike.name;
        rankText.Text = $"{rankCaption}{bike.pr.CurrentPR}/{bike.pr.MaxPR}";
        foreach (var (row, stat) in rows.Zip(StatsOf(bike)))
        {
            row.value.Text = stat.CurrentMaxString;
            row.progress.FillAmount = stat.Progress;
        }
    }

    static StatRow FindRow(SceneObject card, string row) =>
        new(UIPage.Find<Label>(card, $"{row}/{row}_value"), UIPage.Find<Sprite>(card, $"{row}/{row}_green"));
}
