"""The two hours of the chapter, with the sky and the city as they look at each."""

from dataclasses import dataclass
from random import Random

from art.kit import PAPER, WARM, glow, mix, scatter


@dataclass(frozen=True)
class Hour:
    sky: tuple
    haze: str
    shade: str
    dimming: float
    rim: str
    night: bool

    def tone(self, color, extra=0):
        return mix(color, self.shade, self.dimming + extra)


DUSK = Hour(("#141c40", (0.3, "#39386c"), (0.58, "#8e4f78"), (0.8, "#e07a56"), "#ffcf80"), "#d9846a", "#2a1a30", 0.28,
            "#ffc078", False)
NIGHT = Hour(("#03060f", (0.6, "#081330"), (0.85, "#16305a"), "#3c5c80"), "#27436a", "#08142c", 0.62, "#9cc8ea", True)
SUN = 1400, 392


def sky(c, hour, horizon, light):
    """It reaches a whole screen above the picture, for the tilt that opens the chapter."""
    c.rect(0, -1080, 1920, 2160, c.linear(*hour.sky, start=(0, -1080), end=(0, horizon), absolute=True))
    top, depth = (0, 330) if hour.night else (-1080, 520)
    c.lines([[(x, y)] * 2 for x, y, _ in scatter(3, 70, 0, top, 1920, depth)], PAPER, 2.6, opacity=0.6)
    glow(c, light, *((330, 330) if hour.night else (1100, 620)), hour.rim, 0.4 if hour.night else 0.75)
    c.circle(*light, 52, "#fff3d0")
    if hour.night:
        c.path(f"M{light[0]} {light[1] - 53}A53 53 0 0 0 {light[0]} {light[1] + 53}Q{light[0] - 22} {light[1]} "
               f"{light[0]} {light[1] - 53}Z", "#48688e")
    for x, y, dice in scatter(8, 20, -100, -760, 2100, 1060):
        wide, lit = dice.uniform(170, 400), (y + 760) / 1060
        body = "#14284a" if hour.night else mix("#3c3868", "#b85c68", lit)
        under = "#3c5c80" if hour.night else mix("#b0608a", "#ffd08a", lit)
        with c.group(at=(x, y), opacity=0.62):
            c.blob([(-wide * 1.3, 10), (-wide * 0.5, -16), (-wide * 0.2, -wide * 0.16), (wide * 0.2, -wide * 0.1),
                    (wide * 0.6, -14), (wide * 1.3, 8), (0, 22)], c.linear((0.35, body), (1, under)))


def city(c, hour, horizon):
    c.path(f"M0 {horizon - 40}Q260 {horizon - 190} 560 {horizon - 90}T1080 {horizon - 80}T1500 {horizon - 30}"
           f"T1920 {horizon - 130}V900H0Z", mix(hour.haze, hour.shade, 0.2))
    for layer, (share, low, high) in enumerate(((0.36, -10, 70), (0.56, -40, 130), (0.76, -70, 30))):
        dice, x, windows = Random(layer + 4), -20, []
        while x < 1920:
            wide = dice.uniform(40, 70) + layer * 22
            # The towers keep clear of the setting sun.
            top = horizon - dice.uniform(low, high) * (0.3 if abs(x - SUN[0]) < 170 else 1)
            c.rect(x, top, wide, 900 - top, mix(hour.haze, hour.shade, share))
            c.rect(x + wide * 0.3, top - 8, wide * 0.3, 9, mix(hour.haze, hour.shade, share))
            windows += [[(a, b), (a + 4, b)] for a in range(int(x + 9), int(x + wide - 10), 13)
                        for b in range(int(top + 12), horizon + 110, 13) if dice.random() < (0.3 if hour.night else 0.08)]
            x += wide + dice.uniform(0, 34)
        c.lines(windows, WARM, 3 + layer * 0.6, opacity=0.45 + layer * 0.2)
