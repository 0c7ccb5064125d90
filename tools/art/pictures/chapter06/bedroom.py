"""The bedroom door, and who stands behind it."""

from art.kit import (AMBER, BRASS, COLD, INK, RED, WARM, Camera, Canvas, bell, darker, digits, glow, hand, head, notice,
                     scatter, stopped_clock, vignette)

from .items import WOOD
from .room import drawings, wallpaper

SHADOW = "#05090c"


def pictures():
    yield "CutScenes/Bedroom/Doorway", doorway()
    yield "CutScenes/Bedroom/Door", bedroom_door()
    yield "CutScenes/Bedroom/Face", drowned_face()
    yield "CutScenes/Bedroom/Body", drowned_body()


def doorway():
    """The opening is 440 by 960, at (740, 80)."""
    c = Canvas(background=INK)
    view = Camera(c, vanish=(960, 470), eye=1.22, focal=1000)
    wall = view.facing(2.14)
    c.rect(0, 0, 1920, 1080, c.radial("#a87c48", (0.5, "#4f4030"), "#101618", at=(1750, 300), radius=1700))
    wallpaper(wall, -2.1, 4.2, 2)
    c.rect(0, 1040, 1920, 40, "#20160e")
    # The room's own things, at its own places: the far wall is seen here from half the distance.
    near = Camera(c, vanish=(830, 470), eye=1.22, focal=1000).facing(2.14)
    drawings(near)
    stopped_clock(c, near.point(1.2, 1.88), 72)
    notice(near, 1.03, 1.1, 0.34, 0.48, seed=3, paper="#cfc4a4", rows=0)
    digits(near, "14", 1.11, 1.18, 0.19, RED, 8)
    near.line([(1.2, 0.75), (1.2, 1.09)], "#3a2c24", 4)
    near.rect(1.15, 0.62, 0.1, 0.13, "#cfc4a4", stroke=INK)
    c.rect(700, 40, 520, 1000, c.linear(darker(WOOD, 0.5), WOOD, end=(1, 0)))
    c.rect(612, 40, 88, 1000, "#9a8c6c", stroke=WOOD, stroke_width=5)
    c.lines([[(618, y), (690, y)] for y in (540, 572, 605, 638)], "#a8322a", 4)
    c.lines([[(618, y), (690, y)] for y in (292, 302, 320, 340)], "#1c2c4a", 4)
    with c.group(at=(654, 498), scale=0.17):
        bell(c)
    c.rect(740, 80, 440, 960, c.radial("#2f6660", (0.5, "#12302f"), SHADOW, at=(960, 480), radius=480))
    with c.clip([(740, 80), (1180, 80), (1180, 1040), (740, 1040)]):
        c.rect(740, 800, 440, 240, c.linear("#12302f", SHADOW))
        for reach in 60, 130, 220, 330:
            c.ellipse(960, 850, reach, reach * 0.16, "none", stroke=COLD, stroke_width=2, opacity=0.3)
    c.ellipse(960, 1062, 420, 26, "#0c2428", opacity=0.85)
    c.lines([[(760, 1056), (900, 1056)], [(1000, 1068), (1210, 1068)]], COLD, 2, opacity=0.4)
    vignette(c, (960, 520), 0.95, 0.55)
    return c


def bedroom_door():
    c = Canvas(440, 960)
    c.rect(0, 0, 440, 960, c.linear("#46665c", "#16262a", start=(1, 0), end=(0, 1)))
    for y, height in (70, 400), (560, 320):
        c.rect(62, y, 316, height, INK, fill_opacity=0.2, stroke="#6a8a7c", stroke_opacity=0.6, stroke_width=3)
    c.rect(0, 620, 440, 340, c.linear((0, "#04100f", 0), (1, "#04100f", 0.85)))
    c.lines([[(x, y), (x + 2, y + dice.uniform(60, 240))] for x, y, dice in scatter(5, 14, 20, 300, 400, 400)],
            COLD, 2, opacity=0.16)
    with c.group(at=(230, 300), scale=0.55, turn=-8, opacity=0.35):
        hand(c, "#04100f")
    glow(c, (396, 516), 44, color=AMBER, strength=0.8)
    c.circle(396, 516, 19, c.radial(WARM, BRASS, "#5a4216"))
    return c


def drowned_face():
    """Her shoulders sink into the colour of drowned_body, which goes on below."""
    c = Canvas(900, 900)
    c.path("M70 900L96 790Q120 690 300 650H600Q780 690 804 790L830 900Z", c.linear("#4a6a60", (0.9, SHADOW), SHADOW))
    c.path("M380 560H520L560 700 450 860 340 700Z", c.linear("#8ea8a8", "#16262a"))
    with c.group(at=(450 - 326 * 1.95, -150), scale=1.95):
        head(c, "yui", "hate")
    return c


def drowned_body():
    c = Canvas(900, 2100)
    c.path("M70 0H830L850 900 800 1040 760 900 720 420 790 1250 600 1270 570 2050 620 2100H490L470 1280H430L410 2100H280"
           "L330 2050 300 1270 110 1250 180 420 140 900 100 1040 50 900Z", SHADOW)
    return c
