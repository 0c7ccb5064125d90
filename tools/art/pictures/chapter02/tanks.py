"""The water tanks, at dusk and by night."""

import math

from art.kit import (AMBER, BRASS, COLD, INK, PAPER, RED, WARM, Camera, Canvas, darker, digits, door, glow, hand, layers, lighter,
                     mix, pipe, puddle, scatter, stains, vignette)

from .roof import aerial, parapet, paving
from .sky import DUSK, NIGHT, city, sky

TANKS = {"vanish": (640, 520), "eye": 1.6}
SIGHT_GLASS = 1090, 250, 150, 330


def pictures():
    yield "Chat_BackGround/story01/0202", tanks(DUSK)
    yield "Chat_BackGround/story01/0205", tanks(NIGHT)
    yield "SceneObjectSprites/story01/0208", layers(tin_in_hatch).cropped()


def tank(view, hour, x, z, radius, height):
    c, steel = view.canvas, hour.tone("#6f9490")
    view.shadow(x, z - 0.3, radius * 1.5, radius * 1.3)
    view.cylinder(x, 0, z, radius * 1.08, 0.35, hour.tone("#8a7a70"))
    view.cylinder(x, 0.35, z, radius, height, steel)
    # Only the side that faces the eye can be seen.
    middle, half = math.atan2(-z, -x), math.acos(radius / math.hypot(x, z))

    def skin(share, y):
        angle = middle + half * share
        return view.point(x + radius * math.cos(angle), y, z + radius * math.sin(angle))

    shares = [step / 12 for step in range(-12, 13)]
    for share, top, dice in scatter(int(z), 34, -0.95, 1.2, 1.85, height - 0.9):
        wide, low = dice.uniform(0.01, 0.06), max(0.4, top - dice.uniform(0.4, 1.4))
        c.polygon([skin(share, top), skin(share + wide, top), skin(share + wide / 2, low)],
                  c.linear((0, hour.tone("#8a4420"), 0.7), (1, hour.tone("#8a4420"), 0.1)))
    for y in 0.42, 1.25, 2.85, height + 0.3:
        c.line([skin(share, y) for share in shares], darker(steel, 0.55), 60 / z)
        c.lines([[skin(share, y)] * 2 for share in shares[1:-1]], lighter(steel, 0.35), 30 / z)
    c.line([skin(-0.97, 0.4), skin(-0.97, height + 0.3)], hour.rim, 34 / z, opacity=0.75)
    rails = [[skin(share, 1.1), skin(share, height + 0.6)] for share in (0.45, 0.68)]
    c.lines(rails + [[skin(0.45, y / 10), skin(0.68, y / 10)] for y in range(13, int(height * 10) + 6, 3)],
            hour.tone("#2c2024"), 42 / z)


def tanks(hour):
    c = Canvas()
    view = Camera(c, **TANKS)
    sky(c, hour, 520, (330, 190) if hour.night else (-70, 440))
    city(c, hour, 520)
    floor = paving(view, hour, (300, 640), 14)
    parapet(view, hour, 14)
    with c.area("pump house"):
        front = view.box(-5.6, 0, 10.5, 2.9, 2.5, 3, hour.tone("#8c6c60", 0.1))
        view.box(-5.75, 2.5, 10.3, 3.2, 0.14, 3.3, hour.tone("#5a4a50"))
        stains(front, -5.6, 2.5, 2.8, 1.6, 14)
        door(front, -3.95, 0.9, 2, hour.tone("#48586a"))
        front.rect(-5.2, 1.3, 0.85, 0.6, RED, stroke=INK, stroke_width=5)
        front.lines([[(-5.2, y), (-4.35, y)] for y in (1.45, 1.6, 1.75)], INK, 5)
    aerial(c, 470, 600, 250, hour.tone("#241c28", 0.2), 5)
    with c.area("tank one"):
        tank(view, hour, 0.55, 10, 1.35, 3.1)
    digits(c, "1", 664, 500, 96, hour.tone(PAPER), 11)
    c.polygon([(600, 650), (622, 598), (660, 612), (690, 580), (722, 640), (690, 662)], "#0c0c14")
    pipe(view, [(-3, 0.2, 10.2), (-1.6, 0.2, 8), (1.2, 0.2, 6.2)], 0.09, hour.tone("#7a4a3a"), hour.rim)
    tank(view, hour, 3, 5.9, 1.75, 3.1)
    digits(c, "2", 940, 470, 150, hour.tone(PAPER), 17, opacity=0.85)
    puddle(floor, 1.9, 3.45, 1.2 if hour.night else 0.5, 0.35, shine=hour.rim)
    hatch(c, hour)
    outlet(c, hour)
    water_meter(c, hour)
    vignette(c, (1050, 480), 0.72, 0.7)
    sight_glass(c, hour)
    glow(c, front.point(-4.8, 1.6), 130, color=RED, strength=0.6)
    return c


def sight_glass(c, hour):
    x, y, width, height = SIGHT_GLASS
    c.rect(x - 22, y - 22, width + 44, height + 44, c.linear(hour.tone(BRASS, -0.2), hour.tone("#5a4216"), end=(1, 1)), 24)
    c.lines([[(x + side, y + down)] * 2 for side in (-11, width + 11) for down in range(5, height, 64)], INK, 8, opacity=0.7)
    c.rect(x, y, width, height, c.linear("#14283c", "#081220") if hour.night else c.linear("#8ae0c8", "#1f7a78", "#0c3a44"), 8)
    c.lines([[(x + 6, y + down), (x + 30, y + down)] for down in range(30, height, 45)], PAPER, 3, opacity=0.5)
    c.polygon([(x + 70, y), (x + 110, y), (x, y + 190), (x, y + 120)], PAPER, opacity=0.12)
    if hour.night:
        with c.group(at=(x + 88, y + 200), scale=0.42, turn=8, opacity=0.4):
            hand(c, COLD)
    else:
        glow(c, (x + width / 2, y + height / 2), 240, 320, COLD, 0.3)


def hatch(c, hour):
    steel = hour.tone("#557874")
    c.ellipse(1020, 742, 76, 80, darker(steel, 0.5))
    c.ellipse(1020, 740, 64, 68, "#03070b" if hour.night else c.linear(lighter(steel, 0.15), darker(steel, 0.3)))
    if hour.night:
        c.ellipse(928, 744, 26, 72, lighter(steel, 0.1), stroke=INK, stroke_width=3)
        c.polygon([(1000, 804), (1044, 804), (1060, 960), (990, 960)], c.linear((0, hour.rim, 0.35), (1, hour.rim, 0)))
    else:
        c.lines([[(1020 + 52 * math.cos(step * math.tau / 10), 740 + 56 * math.sin(step * math.tau / 10))] * 2
                 for step in range(10)], darker(steel, 0.6), 9)
        c.line([(996, 740), (1044, 740)], darker(steel, 0.6), 11)


def tin_in_hatch(c):
    glow(c, (1020, 764), 80, color=WARM, strength=0.7)
    c.rect(978, 750, 84, 44, c.linear("#8a2a1e", (0.4, "#e2603f"), (1, "#6a2018"), end=(1, 0)), 8)
    c.ellipse(1020, 750, 42, 12, "#e0b860", stroke="#8a6a2a", stroke_width=3)
    c.circle(1020, 777, 11, WARM)


def outlet(c, hour):
    iron = hour.tone("#8a4a36", -0.1)
    for color, width, lift in (darker(iron, 0.55), 62, 0), (iron, 44, 5), (mix(iron, hour.rim, 0.5), 7, 17):
        c.stroke(f"M1400 {730 - lift}H{1660 + lift}Q{1720 + lift} {730 - lift} {1720 + lift} 790V930", color, width)
    c.lines([[(x, 690), (x, 770)] for x in (1470, 1650)] + [[(1680, 944), (1760, 944)]], darker(iron, 0.3), 18)
    c.circle(1560, 728, 62, c.radial(lighter(iron, 0.3), darker(iron, 0.45)))
    c.circle(1560, 728, 36, darker(iron, 0.6))
    if not hour.night:
        glow(c, (1560, 728), 110, color=AMBER, strength=0.55)
        c.rect(1544, 712, 32, 32, WARM, 3, stroke="#5a4216", stroke_width=4)


def water_meter(c, hour):
    iron = hour.tone("#48658a")
    c.ellipse(400, 968, 260, 26, INK, opacity=0.4)
    for color, width, lift in (darker(iron, 0.5), 46, 0), (iron, 30, 4), (mix(iron, hour.rim, 0.5), 5, 12):
        left, top = 220 - lift, 830 - lift
        c.stroke(f"M{left} 956V870Q{left} {top} 260 {top}H540Q580 {top} 580 870V956", color, width)
    c.circle(400, 816, 82, c.linear(hour.tone(WARM), hour.tone("#6a4a1a"), end=(1, 1)))
    c.circle(400, 816, 66, hour.tone(PAPER, -0.15))
    c.rect(354, 780, 92, 34, INK, 3)
    digits(c, "0914", 363, 808, 23, PAPER, 3)
    c.circle(400, 846, 20, "none", stroke=INK, stroke_width=2)
    c.line([(400, 846), (413, 833)], RED, 4)
