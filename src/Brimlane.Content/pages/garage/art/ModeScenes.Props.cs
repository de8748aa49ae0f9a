/*
 * Builds the SVG fragments from which the poster scenes are put together. Each method returns
 * markup without an svg element, and the scene decides by the order of insertion what covers what.
 * Pine, PatrolCar and Rider move their drawing with a transform, while Road is fixed to the poster
 * and Tower computes its coordinates. Rider keeps its shadow outside the rotated group, so the
 * shadow stays flat on the road and only slides sideways as the rider leans.
 */
using static System.FormattableString;

namespace Brimlane.Content;

// What the posters are made of. Each prop is placed by the point at which it stands on the ground.
static partial class ModeScenes
{
    /// <summary>
    /// The road widens from 10 units at y 128, the posters' horizon, to 450 at the foot, beyond
    /// both edges. Two broken lines make three lanes, and their dashes grow from 6 to 12 to 26
    /// units high to suggest depth. Moving the horizon means redrawing these paths.
    /// </summary>
    static string Road(string asphalt, string paint) => $"""
        <path d="M103 128H113L330 290H-120Z" fill="{asphalt}"/>
        <path d="M104 128-104 290H-94ZM112 128 314 290H304Z" fill="{paint}"/>
        <path d="M105 132 102 138H103ZM99 144 93 156H96L100 144ZM88 168 76 194H82L91 168Z
          M111 132 114 138H113ZM117 144 123 156H120L116 144ZM128 168 140 194H134L125 168Z"
          fill="{paint}"/>
        """;

    /// <summary>
    /// Invariant matters because the scale can be a fraction: under a culture with decimal commas,
    /// 0.6 would become "0,6" and spoil the transform. The second path darkens the left half of the
    /// tree.
    /// </summary>
    static string Pine(float x, float y, float scale) => Invariant($"""
        <g transform="translate({x} {y}) scale({scale})">
          <path d="M0-46 9-28H5L13-14H8L16-2H-16L-8-14H-13L-5-28H-9Z" fill="#2B7D45"/>
          <path d="M0-46V-2H-16L-8-14H-13L-5-28H-9Z" fill="#1D6038"/>
        </g>
        """);

    /// <summary>
    /// The foot is at y 129, one below the horizon, so ground painted later leaves no gap. Both
    /// window patterns repeat after 24 units, and the second column starts 8 lower, which keeps the
    /// windows of both on common rows. The columns reach 18 units in, so a tower needs more width
    /// than that.
    /// </summary>
    static string Tower(int left, int top, int width) => $"""
        <rect x="{left}" y="{top}" width="{width}" height="{129 - top}" fill="#121838"/>
        <path d="M{left + 7} {top + 6}V124" stroke="#FFD77A" stroke-width="4" stroke-dasharray="3 5 3 13" opacity=".8"/>
        <path d="M{left + 16} {top + 14}V124" stroke="#9FD8FF" stroke-width="4"
          stroke-dasharray="3 13 3 5" opacity=".6"/>
        """;

    /// <summary>
    /// The origin lies between the wheels, with the tyres reaching 2 below it. Tyres come first so
    /// that the body covers their tops, and the faint red and blue discs come before the lamps so
    /// that they glow from behind.
    /// </summary>
    static string PatrolCar(int x, int y) => $"""
        <g transform="translate({x} {y})">
          <path d="M-35-10H-22V2H-35ZM22-10H35V2H22Z" fill="#07090E"/>
          <path d="M-22-53H22L31-33H-31Z" fill="#E4E9F4"/><path d="M-19-50H19L25-35H-25Z" fill="#1A2444"/>
          <path d="M-6-50H4L-6-35H-16Z" fill="#33447A"/>
          <rect x="-38" y="-34" width="76" height="28" rx="7" fill="#161A28"/>
          <path d="M-18-34H18L21-23H-21Z" fill="#E4E9F4"/>
          <path d="M-30-9H30" stroke="#8A93A8" stroke-width="2"/><path d="M-8-20H8V-13H-8Z" fill="#FFD77A"/>
          <path d="M-33-22H-22M22-22H33" stroke="#FF3B30" stroke-width="15" stroke-linecap="round" opacity=".25"/>
          <path d="M-35-24-19-22V-17H-35ZM35-24 19-22V-17H35Z" fill="#FF4A3E"/>
          <circle cx="-10" cy="-57" r="14" fill="#F0433A" opacity=".4"/>
          <circle cx="10" cy="-57" r="14" fill="#29B6F6" opacity=".4"/>
          <rect x="-17" y="-60" width="16" height="7" rx="2" fill="#FF6A60"/>
          <rect x="1" y="-60" width="16" height="7" rx="2" fill="#6CD4FF"/>
        </g>
        """;

    // Seen from behind, leaning to the right by so many degrees.
    static string Rider(float x, float y, float scale, float lean, string colour) => Invariant($"""
        <ellipse cx="{x + lean / 2}" cy="{y}" rx="30" ry="5" opacity=".35"/>
        <g transform="translate({x} {y}) rotate({lean}) scale({scale})" stroke-linecap="round" stroke-linejoin="round">
          <path d="M-31-69H31M-24-70-30-82M24-70 30-82" stroke="#14171F" stroke-width="2.5"/>
          <path d="M-36-84H-29M36-84H29" stroke="{colour}" stroke-width="5"/>
          <path d="M-20-68H20L17-26H-17Z" fill="{colour}"/>
          <path d="M-11-56-23-45-18-25M11-56 23-45 18-25" fill="none" stroke="#1B1F2B" stroke-width="10"/>
          <path d="M-19-27-20-19M19-27 20-19" stroke="#E4E9F4" stroke-width="7"/>
          <rect x="-9" y="-38" width="18" height="38" rx="9" fill="#0B0D12"/>
          <path d="M-3-24V-6" stroke="#3A4152" stroke-width="2"/>
          <circle cx="14" cy="-22" r="5.5" fill="#C5CCDB"/><circle cx="14" cy="-22" r="3" fill="#14171F"/>
          <path d="M-16-86-28-76-29-68M16-86 28-76 29-68" fill="none" stroke="#262C3B" stroke-width="9"/>
          <path d="M-19-88Q0-97 19-88L13-58Q0-52-13-58Z" fill="#313950"/>
          <path d="M-18-84 0-75 18-84 17-76 0-67-17-76Z" fill="{colour}"/>
          <path d="M-14-54Q0-60 14-54L8-37H-8Z" fill="{colour}"/><path d="M0-57Q8-57 14-54L8-37H0Z" opacity=".16"/>
          <ellipse cy="-44" rx="14" ry="8" fill="#FF3B30" opacity=".35"/>
          <path d="M-7-45 0-43 7-45" fill="none" stroke="#FF3B30" stroke-width="4"/>
          <rect x="-5" y="-37" width="10" height="6" rx="1" fill="#F2F4F8"/>
          <circle cy="-100" r="11.5" fill="#F2F4F8"/><path d="M0-110V-91" stroke="{colour}" stroke-width="4"/>
          <path d="M5-110A11.5 11.5 0 0 1 5-90Q11-100 5-110Z" opacity=".18"/>
        </g>
        """);
}
