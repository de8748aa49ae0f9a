/*
 * Composes the mode posters as SVG text and registers them with the atlas. A mode's method writes
 * its scene from back to front with the shared props, and Poster puts a sky behind it, a dark foot
 * over it and a slanted edge around it. Svg adds the root element. For the level-up dialog, Titled
 * takes the finished text of a side mode's poster and draws the mode's name on top.
 */
using SkiaSharp;
using static System.FormattableString;

namespace Brimlane.Content;

/// <summary>The posters of the four modes: one road and one rider under four skies, as SVG.</summary>
static partial class ModeScenes
{
    /// <summary>
    /// Paths and props are written in these units, with the viewBox equal to the size, so changing
    /// a number here does not rescale the art.
    /// </summary>
    public const float Width = 212;
    public const float Height = 290;

    /// <summary>A white outline of a poster, to be tinted.</summary>
    public const string Rim = "mode_rim";

    /// <summary>
    /// Leans to the left going down: the left side runs from x 30 to 1.5, the right from 210.5 to
    /// 182. Clip, border and rim share this path, so a tinted rim lies exactly over the poster's
    /// border.
    /// </summary>
    const string Edge = "M35 2H206Q211 2 210.5 7L182 283Q181.5 288 177 288H6Q1 288 1.5 283L30 7Q30.5 2 35 2Z";

    /// <summary>0 is the career, then come police chase, endless and time trial.</summary>
    public static string NameOf(int mode) => $"mode_scene{mode}";

    public static void Register(Atlas atlas)
    {
        // At 3.5 wide, the rim covers the 1.5 border that Poster draws on the same line.
        atlas.AddSvg(Rim, () => Svg($"""<path d="{Edge}" fill="none" stroke="#fff" stroke-width="3.5"/>"""));
        atlas.AddSvg(NameOf(0), Career);
        atlas.AddSvg(NameOf(1), PoliceChase);
        atlas.AddSvg(NameOf(2), Endless);
        atlas.AddSvg(NameOf(3), TimeTrial);

        // The names by which the level-up dialog asks for the side modes. It has no label to say which is which.
        atlas.AddSvg("police1.jpg", () => Titled(PoliceChase(), RaceMode.PoliceChase));
        // The ending is just part of the key; the content is SVG as for the others.
        atlas.AddSvg("endless.jpg", () => Titled(Endless(), RaceMode.Endless));
        atlas.AddSvg("time-trial.jpg", () => Titled(TimeTrial(), RaceMode.TimeTrial));
    }

    /// <summary>
    /// The banner's chequers are three dashed lines, each 8 thick with dashes of 8. The middle one
    /// starts at x 51 instead of 43, one dash later, so light and dark alternate between rows.
    /// </summary>
    static string Career() => Poster("#2E8FE0", "#9AD7F2", "#FFE9A8", $"""
        <circle cx="160" cy="92" r="44" fill="#FFF6D0" opacity=".35"/><circle cx="160" cy="92" r="22" fill="#FFFBE8"/>
        <path d="M0 128 44 66 70 98 92 78 132 128Z" fill="#6F8FC4"/>
        <path d="M44 66 57 82 48 80 44 88 38 80 31 84Z" fill="#fff"/>
        <path d="M120 128 176 96 212 116V128Z" fill="#86A9CF"/>
        <path d="M0 118Q50 108 108 128Q160 112 212 120V290H0Z" fill="#63B648"/>
        <path d="M0 150 108 128 212 146V290H0Z" fill="#48A03C"/>
        {Pine(30, 152, 1)}{Pine(56, 138, 0.6f)}{Pine(186, 152, 1.1f)}{Pine(166, 138, 0.6f)}
        {Road("#4A5060", "#F2F4F8")}
        <path d="M44 168V44M178 168V44" stroke="#2A2F3D" stroke-width="5"/>
        <rect x="40" y="34" width="142" height="28" fill="#14171F"/>
        <path d="M43 40H179M43 56H179" stroke="#fff" stroke-width="8" stroke-dasharray="8"/>
        <path d="M51 48H179" stroke="#fff" stroke-width="8" stroke-dasharray="8"/>
        {Rider(100, 222, 1, 9, "#FFC21A")}
        """);

    /// <summary>
    /// The ground comes after the towers and hides their feet. The red and blue beams start near
    /// the roof lamps of the patrol car, which stand at about y 127 when it is placed at 144,184.
    /// Beams and pools of light have their own coordinates, so they must be moved along with the
    /// car.
    /// </summary>
    static string PoliceChase() => Poster("#080C26", "#1C2560", "#5A3C8C", $"""
        <path d="M108 26a13 13 0 1 0 15 17 11 11 0 0 1-15-17Z" fill="#F4F1DC"/>
        {Tower(12, 62, 30)}{Tower(44, 34, 26)}{Tower(72, 78, 24)}{Tower(98, 96, 22)}{Tower(122, 60, 24)}
        {Tower(148, 84, 22)}{Tower(172, 56, 34)}
        <path d="M0 128H212V290H0Z" fill="#10142B"/>
        {Road("#272C44", "#8E97C4")}
        <path d="M128 126 0 60V150Z" fill="#F0433A" opacity=".3"/>
        <path d="M150 126 212 78V150Z" fill="#29B6F6" opacity=".35"/>
        <ellipse cx="110" cy="190" rx="56" ry="15" fill="#F0433A" opacity=".22"/>
        <ellipse cx="160" cy="192" rx="46" ry="14" fill="#29B6F6" opacity=".26"/>
        {PatrolCar(144, 184)}
        {Rider(74, 224, 0.95f, -11, "#F0433A")}
        """);

    /// <summary>
    /// The sun reaches down to y 144, and the ground painted later cuts it off at 128. The bands
    /// across it grow from 2.5 to 5.5 thick towards the horizon.
    /// </summary>
    static string Endless() => Poster("#3A1B6E", "#D8457E", "#FFB347", $"""
        <circle cx="110" cy="92" r="52" fill="#FFE27A"/>
        <path d="M54 96H166" stroke="#EA7866" stroke-width="2.5"/>
        <path d="M54 107H166" stroke="#F18C5C" stroke-width="4"/>
        <path d="M54 119H166" stroke="#F9A250" stroke-width="5.5"/>
        <path d="M0 128V92H30L36 100H46L60 128ZM156 128 168 104H180L184 84H212V128Z" fill="#7A2A5E"/>
        <path d="M0 128H212V290H0Z" fill="#A8434F"/><path d="M0 152 108 128 212 148V290H0Z" fill="#83305A"/>
        <path d="M184 166V122M184 150Q173 150 173 136M184 144Q194 144 194 131M34 152V128M34 143Q27 143 27 135"
          fill="none" stroke="#3A1646" stroke-width="5" stroke-linecap="round"/>
        {Road("#3A2450", "#FFD27A")}
        {Rider(102, 222, 1, 0, "#12C5BE")}
        """);

    /// <summary>
    /// The green sector ends at 35.5,20.5, which is 120 degrees clockwise from the top on a radius
    /// of 41, and the hand points the same way. The ring of ticks has a circumference of about
    /// 219.9; a dash and gap of 18.33 divide it into twelve. The outer group tilts the whole watch,
    /// so its parts are drawn upright.
    /// </summary>
    static string TimeTrial() => Poster("#065E86", "#14B4C8", "#C4F5E4", $"""
        <g transform="translate(116 78) rotate(12)">
          <path d="M-9-60H9M0-60V-48M33-37 40-44" stroke="#F2F4F8" stroke-width="8" stroke-linecap="round"/>
          <circle r="49" fill="#F2F4F8"/><circle r="41" fill="#123048"/>
          <path d="M0 0V-41A41 41 0 0 1 35.5 20.500Z" fill="#3DD16F"/>
          <circle r="35" fill="none" stroke="#F2F4F8" stroke-width="6" stroke-dasharray="2 16.33"/>
          <path d="M0 0 27 15.6" stroke="#fff" stroke-width="4" stroke-linecap="round"/><circle r="5" fill="#fff"/>
        </g>
        <path d="M22 58H56M10 76H52M26 94H54" stroke="#fff" stroke-width="4" stroke-linecap="round" opacity=".6"/>
        <path d="M0 128H212V290H0Z" fill="#1590BE"/><path d="M108 128 0 172V290H212V160Z" fill="#EBD9A0"/>
        {Road("#3F4A5E", "#F2F4F8")}
        <path d="M84 152 20 204M134 150 196 196M72 184 34 226M146 180 178 218"
          stroke="#fff" stroke-width="2" opacity=".5"/>
        {Rider(112, 222, 1, 17, "#FF7A14")}
        """);

    // The horizon lies at y = 128; the foot darkens for the title.
    static string Poster(string zenith, string sky, string horizon, string scene) => Svg($"""
        <clipPath id="edge"><path d="{Edge}"/></clipPath>
        <linearGradient id="sky" x1="0" y1="0" x2="0" y2="1">
          <stop offset="0" stop-color="{zenith}"/><stop offset=".55" stop-color="{sky}"/>
          <stop offset="1" stop-color="{horizon}"/>
        </linearGradient>
        <linearGradient id="foot" x1="0" y1="0" x2="0" y2="1">
          <stop offset="0" stop-color="#14171F" stop-opacity="0"/>
          <stop offset=".4" stop-color="#14171F" stop-opacity=".92"/>
          <stop offset="1" stop-color="#14171F"/>
        </linearGradient>
        <g clip-path="url(#edge)">
          <rect width="212" height="130" fill="url(#sky)"/>
          {scene}
          <rect y="204" width="212" height="86" fill="url(#foot)"/>
        </g>
        <path d="{Edge}" fill="none" stroke="#C5CCDB" stroke-width="1.5"/>
        """);

    /// <summary>
    /// Turns the title into outlines, so whatever renders the SVG needs no font.
    /// </summary>
    static string Titled(string poster, string title)
    {
        const float Size = 28;
        using var font = Font.Heading.ToSkia(Size);
        // Measure gives the width at size 1, so a result of 4 means 112 units and a start at x 38.
        // The centre is 94 and not 106 because the slanted poster spans about 3 to 184 at this
        // height.
        using var letters = font.GetTextPath(title, new SKPoint(94 - Font.Heading.Measure(title) * Size / 2, 266));
        // Put in just before the closing tag, the letters are painted last, over the dark foot.
        // This relies on the poster having a single closing tag, as Svg writes it.
        return poster.Replace("</svg>", $"""<path d="{letters.ToSvgPathData()}" fill="#F2F4F8"/></svg>""");
    }

    /// <summary>
    /// Call it once per image: the content goes inside a root element and must not bring its own.
    /// </summary>
    static string Svg(string content) => Invariant($"""
        <svg xmlns="http://www.w3.org/2000/svg" width="{Width}" height="{Height}" viewBox="0 0 {Width} {Height}">
          {content}
        </svg>
        """);
}
