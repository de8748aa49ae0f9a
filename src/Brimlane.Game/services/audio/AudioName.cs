/// <summary>The names of the sixteen sounds and of the music.</summary>
public static class AudioName
{
    /// <summary>
    /// AudioManager puts the folder in front: "fx_stage_win" is loaded from
    /// Audio/Sound/fx_stage_win, so a value must match its resource's name.
    /// </summary>
    public const string stage_win = "fx_stage_win";
    public const string stage_lose = "fx_stage_lose";
    public const string brake = "fx_brake";
    public const string friction = "fx_friction";
    public const string overtake = "fx_overtake";
    public const string speaker = "fx_speaker";
    public const string hit = "fx_hit";
    public const string engine = "fx_engine";
    public const string button = "fx_button";
    public const string moneyin = "fx_moneyin";
    /// <summary>
    /// Has an underscore that moneyin lacks.
    /// </summary>
    public const string moneyout = "fx_money_out";
    public const string rain = "fx_rain";
    public const string thunder = "fx_thunder";
    public const string stage321 = "fx_stage321";
    public const string police = "fx_police";
    public const string star = "fx_star";
    /// <summary>
    /// Belongs to PlayMusic, which looks in Audio/Music; PlaySound would look in Audio/Sound.
    /// </summary>
    public const string bg_ingame = "m_ingame";
}
