"""Chapter 6: its cut-scenes and gallery pictures."""

import math

from art.kit import *
from art.pictures.chapter00_passage import hand
from art.pictures.chapter06 import drawings, stopped_clock, wallpaper
from art.pictures.chapter06_things import RUST, WOOD, envelope, missing_scrap, paper_lamp
from art.pictures.puzzles.washroom import washroom

SHADOW = "#05090c"


def pictures():
    yield "CutScenes/Waking/Hatch", hatch_from_below()
    yield "CutScenes/Waking/Lid", eyelid()
    yield "CutScenes/Stain/Ceiling", ceiling()
    yield "CutScenes/Stain/Stain", stain()
    yield "CutScenes/Bedroom/Doorway", doorway()
    yield "CutScenes/Bedroom/Door", bedroom_door()
    yield "CutScenes/Bedroom/Face", drowned_face()
    yield "CutScenes/Bedroom/Body", drowned_body()
    yield "CutScenes/Portrait/Table", table_with_a_blank_print()
    yield "CutScenes/Memory/Stairs", stairs()
    yield "CutScenes/Memory/Carriage", carriage(alone=False)
    yield "CutScenes/Memory/Alone", carriage(alone=True)
    yield "EventCG/story01/008", sisters()
    yield "EventCG/story01/009", washroom(("yui", "hide", 900, 90, 0.9), ("lin", "shock", 540, 190, 0.95))


def hatch_from_below():
    """The cupboard is a shaft seen from its floor, so the camera's depth is its height."""
    c = Canvas(background=INK)
    view = Camera(c, vanish=(1040, 380), eye=0.7, focal=900)
    brick = c.radial("#5f8a80", (0.3, "#2a4444"), "#060c10", at=(1040, 380), radius=1100)
    *walls, top, floor, roof = view.room(-0.9, 0.8, 1.3, 2.6, brick, brick, brick, near=0.4)
    for wall in walls:
        tiles(wall, 0.6, 0, 2, 1.3, 0.2, wear=0.3)
    for wall in floor, roof:
        tiles(wall, -0.9, 0.6, 1.7, 2, 0.2, wear=0.3)
    top.rect(-0.66, 0.2, 1.22, 0.96, "#101a1e", stroke="#8fa096", stroke_width=5)
    top.rect(-0.6, 0.25, 1.1, 0.86, c.radial("#effff8", "#6fb0a0"))
    with c.clip(top.corners(-0.6, 0.25, 1.1, 0.86)):
        with c.group(at=(826, 226), scale=0.6):
            bust(c, "ming", "scare")
        top.rect(-0.6, 0.25, 1.1, 0.86, TEAL, opacity=0.45)
    for x in -0.3, 0.2:
        pipe(view, [(x, 0.08, 0.6), (x, 0.08, 2.6)], 0.018, "#6a3a22")
    for z in 0.9, 1.15, 1.45, 2.3:
        pipe(view, [(-0.3, 0.08, z), (0.2, 0.08, z)], 0.014, "#6a3a22")
    pipe(view, [(-0.3, 0.08, 1.85), (-0.08, 0.24, 1.6)], 0.014, "#a8683a")
    pipe(view, [(0.72, 1.1, 0.5), (0.72, 1.1, 2.6)], 0.05)
    for index in range(4):
        cable(view, (-0.85, 0.5 + index * 0.2, 0.7), (-0.85, 0.6 + index * 0.15, 2.6), 0.08, width=9 - index)
    glow(c, (1030, 380), 560, strength=0.3)
    for x, y, dice in scatter(4, 26, 520, 60, 1000, 700):
        c.circle(x, y, dice.uniform(2, 8), COLD, opacity=dice.uniform(0.15, 0.5))
    vignette(c, (1030, 420), 0.9, 0.6)
    return c


def eyelid():
    """The upper one. Its soft edge hangs 260 lower at the corners of the eye than in the middle."""
    c = Canvas(1920, 900)
    for step in range(14):
        c.path(f"M0 0H1920V{900 - step * 6}Q960 {540 - step * 14} 0 {900 - step * 6}Z", "#000000",
               opacity=0.2 if step < 13 else 1)
    return c


def ceiling():
    c = Canvas(background=INK)
    c.rect(0, 0, 1920, 1080, c.radial("#d9b47c", (0.5, "#8a7050"), "#20201e", at=(1350, 520), radius=1500))
    c.polygon([(0, 860), (560, 740), (1920, 900), (1920, 1080), (0, 1080)], c.linear("#7a5834", "#2a2018"))
    c.polygon([(0, 860), (560, 740), (500, 1080), (0, 1080)], INK, opacity=0.35)
    c.lines([[(x, 740 + (x - 560) * 0.118), (x + (x - 900) * 0.1, 1080)] for x in range(620, 1920, 90)],
            "#3a2010", 26, opacity=0.2)
    c.line([(0, 860), (560, 740), (1920, 900)], "#3a2818", 22)
    for size in 1, 0.7:
        c.polygon(ragged((860, 400), 330 * size, 190 * size, seed=3), RUST, fill_opacity=0.1,
               stroke=RUST, stroke_opacity=0.3, stroke_width=4)
    c.stroke("M860 400L790 470 810 540 730 640 750 760M860 400L980 340 1040 360 1180 250M790 470L660 440 600 470", "#2a1408", 3)
    c.ellipse(1560, 250, 54, 30, "#3a2414")
    c.line([(1560, 250), (1660, 620)], "#20160e", 8)
    vignette(c, (950, 440), 0.85)
    glow(c, (1680, 720), 560, color=AMBER, strength=0.6)
    with c.group(at=(1690, 740), scale=1.7, turn=-14):
        paper_lamp(c)
    return c


def ragged(at, rx, ry, seed):
    """The edge of a damp patch: a few large lobes, frayed by ever smaller ones."""
    dice = Random(seed)
    waves = [(count, dice.uniform(0.1, 0.26) / count ** 0.8, dice.uniform(0, math.tau)) for count in (2, 3, 5, 8, 13, 21, 34)]
    return [(at[0] + rx * reach * math.cos(angle), at[1] + ry * reach * math.sin(angle))
            for step in range(140) for angle in [math.tau * step / 140]
            for reach in [0.8 + sum(size * math.sin(count * angle + phase) for count, size, phase in waves)]]


def stain():
    """Pale, because the panel reddens it as it spreads."""
    c = Canvas(800, 460)
    for x, y, dice in scatter(2, 9, 170, 120, 460, 200):
        c.polygon(ragged((x, y), dice.uniform(70, 150), dice.uniform(50, 100), dice.random()), "#8a6a40", fill_opacity=0.2,
                  stroke="#5a4028", stroke_width=1.2, stroke_opacity=0.3)
    for ring in range(7):
        size = 1 - ring * 0.125
        c.polygon(ragged((400, 215), 370 * size, 205 * size, ring // 2 + 11), mix("#8a6a40", "#241a12", ring / 6),
                  fill_opacity=0.36, stroke="#3a2818", stroke_width=1.5, stroke_opacity=0.4 * size)
    dice = Random(5)
    for vein in range(22):
        angle, reach = math.tau * vein / 22, dice.uniform(0.6, 0.98)
        c.line([(400 + 370 * share * math.cos(angle + bend), 215 + 200 * share * math.sin(angle + bend))
                for step in range(3, 11) for share, bend in [(reach * step / 10, dice.uniform(-0.06, 0.06))]],
               "#2a1c12", dice.uniform(0.6, 1.8), opacity=0.45)
    for x, y, dice in scatter(7, 7, 250, 190, 300, 80):
        fall = dice.uniform(24, 130)
        c.path(f"M{x - 13:.0f} {y:.0f}q11 3 12 {fall:.0f}c-7 13 9 13 2 0q1 {3 - fall:.0f} 12 {-fall:.0f}z", "#2a1c12")
        c.circle(x + 1.5, y + fall + 5, 1.2, PAPER, opacity=0.8)
    return c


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
    c.polygon([(1240, 0), (1286, 0), (1268, 120), (1266, 520), (1258, 520), (1256, 120)], "#5a140c", opacity=0.8)
    c.rect(700, 40, 520, 1000, c.linear(darker(WOOD, 0.5), WOOD, end=(1, 0)))
    c.rect(612, 40, 88, 1000, "#9a8c6c", stroke=WOOD, stroke_width=5)
    c.lines([[(618, y), (690, y)] for y in (540, 572, 605, 638)], "#a8322a", 4)
    c.lines([[(618, y), (690, y)] for y in (292, 302, 320, 340)], "#1c2c4a", 4)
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


def sisters():
    c = Canvas()
    c.rect(0, 0, 1920, 1080, c.radial("#f0c27c", (0.45, "#a8743c"), "#2a1c14", at=(1300, 220), radius=1500))
    wall = Camera(c, vanish=(960, 540), eye=1.3, focal=1000).facing(2)
    wallpaper(wall, -2, 4, 5)
    for y, quilt in (300, "#d9a825"), (860, "#76968a"):
        c.rect(-40, y - 80, 440, 90, quilt, radius=30)
        c.rect(0, y, 420, 46, darker(WOOD, 0.3))
    c.rect(0, 130, 420, 24, darker(WOOD, 0.3))
    c.rect(390, 60, 48, 1020, c.linear(darker(WOOD, 0.5), WOOD, end=(1, 0)))
    notice(wall, 1.25, 1.0, 0.34, 0.46, seed=3, paper="#e6dcc0", rows=0)
    digits(wall, "21", 1.32, 1.08, 0.18, RED, 6)
    glow(c, (1330, 200), 700, color=AMBER, strength=0.6)
    with c.group(at=(400, 20), scale=1.22):
        bust(c, "yui_alive", "smile")
    with c.group(at=(745, 190), scale=1.16):
        bust(c, "child", "smile")
    c.stroke("M1076 742L1122 850 1170 742", RED, 4)
    with c.group(at=(1122, 880), scale=0.2):
        bell(c)
    c.line([(1380, 0), (1380, 200)], "#20160e", 6)
    with c.group(at=(1380, 210), scale=1.4):
        paper_lamp(c)
    wash(c, AMBER, 0.12)
    vignette(c, (1000, 480), 0.6)
    return c


def table_with_a_blank_print():
    """The print's window is 1120 by 630, at (400, 90)."""
    c = Canvas()
    c.rect(0, 0, 1920, 1080, c.radial("#e6cfa0", "#6a4a2c", at=(1100, 300), radius=1300))
    c.lines([[(x, 0), (x - 90, 1080)] for x in range(0, 2100, 150)] + [[(0, y), (1920, y + 130)] for y in range(-100, 1080, 150)],
            "#a8483a", 46, opacity=0.25)
    with c.group(at=(300, 640), turn=-18, scale=1.2):
        envelope(c)
    c.rect(384, 80, 1180, 700, INK, opacity=0.35)
    c.rect(370, 60, 1180, 700, PAPER, radius=4)
    c.rect(400, 90, 1120, 630, "#cfc4a4")
    with c.group(at=(1690, 520), turn=12, scale=0.52):
        missing_scrap(c)
    vignette(c, (1000, 440), 0.75)
    return c


def stairs():
    """The station stairs on the night of the flood, from their foot."""
    c = Canvas(background=INK)
    view = Camera(c, vanish=(600, 540), eye=0.9, focal=1000)
    glaze = c.radial("#8fb0a0", (0.4, "#3d5854"), "#0c181c", at=(600, 60), radius=1400)
    left, right, back, *_ = view.room(-1.5, 1.6, 6, 7, glaze, c.linear("#2c5450", "#0a1a20"), TEAL)
    for wall in left, right:
        tiles(wall, 1, 0, 6, 6, 0.3, wear=0.2)
    back.rect(-1, 2.3, 2.1, 2.2, c.linear("#bdf3e2", "#4c8a8a"))
    for step in reversed(range(12)):
        z, y = 2.9 + step * 0.3, step * 0.19
        face = view.box(-1.5, y, z, 3.1, 0.19, 0.3, mix("#22383a", "#4c7070", step / 11))
        face.line([(-1.5, y + 0.19), (1.6, y + 0.19)], COLD, 3, opacity=0.5)
        stains(face, -1.4, y + 0.19, 2.8, 0.24, 14, step, COLD, 0.4)
    for x in -1.42, 1.52:
        pipe(view, [(x, 0.9, 2.2), (x, 0.9, 2.9), (x, 3.2, 6.4)], 0.03, "#8a3226")
    puddle(view.level(0), 0, 2.4, 1.6, 0.5, seed=2)
    c.lines([[(x, y), (x - 6, y + 46)] for x, y, _ in scatter(3, 80, 180, 0, 900, 700)], COLD, 2, opacity=0.3)
    vignette(c, (760, 440), 0.85)
    fallen = view.point(-0.2, 1.84, 5.3)
    glow(c, fallen, 210, color=AMBER, strength=0.8)
    with c.group(at=fallen, scale=0.22, turn=-58):
        bell(c)
    glow(c, (1900, 620), 760, color=AMBER, strength=0.4)
    portrait(c, "child", "weep", (980, 440), 1.02, -9, left=((770, 690), (700, 520), palm),
             right=((1240, 770), (1290, 610), palm))
    portrait(c, "yui_alive", "scare", (1690, 250), 1.3, 7, left=((1470, 860), (1350, 720), fist))
    c.lines([[(x, y), (x - 12, y + 90)] for x, y, _ in scatter(8, 60, 0, 0, 1920, 1000)], COLD, 2.5, opacity=0.25)
    wash(c, TEAL, 0.14)
    return c


def carriage(alone):
    c = Canvas(background=INK)
    view = Camera(c, vanish=(1240, 400), eye=1.15, focal=950)
    panels = c.radial("#e6cf94", (0.5, "#8a7a50"), "#20241e", at=(1100, 260), radius=1400)
    left, right, back, floor, top = view.room(-1.5, 1.1, 2.2, 8, panels, c.linear("#6a5838", "#1a1814"), panels)
    door(back, -0.6, 0.8, 1.9, "#4c6a50")
    for wall, x in (left, -1.5), (right, 0.65):
        for z in 6.6, 5.3, 4.0, 2.7, 1.4:
            wall.rect(z, 1.0, 1.05, 0.75, c.linear("#0c1c2c", "#1f4a54"), stroke="#c3cfc6", stroke_width=4)
            wall.lines([[(u, v), (u + 0.03, v - 0.14)] for u, v, _ in scatter(int(z * 9), 14, z, 1.16, 1, 0.56)],
                       COLD, 2, opacity=0.5)
        view.box(x, 0.12, 1.3, 0.45, 0.3, 6.6, "#2f5a44")
        wall.rect(1.3, 0.42, 6.6, 0.45, "#3d7054")
    for z in 7, 5.8, 4.6, 3.4, 2.2:
        top.ellipse(-0.2, z, 0.16, 0.2, "#fffbe8")
        glow(c, top.point(-0.2, z), 500 / z, color=WARM)
        for x in -0.9, 0.55:
            view.line([(x, 2.2, z), (x, 1.9, z)], "#3a2414", 12 / z)
            view.facing(z).ellipse(x, 1.84, 0.06, 0.06, "none", stroke=PAPER, stroke_width=14 / z)
    if alone:
        for step in range(9):
            floor.ellipse(-0.3 + step % 2 * 0.2, 2.6 + step * 0.55, 0.05, 0.14, "#0c1c24", opacity=0.7)
    with c.group(at=(380, 200), scale=0.98):
        bust(c, "child", "weep" if alone else "sad")
    if alone:
        wash(c, "#0c2436", 0.38)
    else:
        portrait(c, "yui_alive", "smile", (1070, 350), 1.27, -10)
        wash(c, AMBER, 0.14)
    vignette(c, (900, 460), 0.85)
    return c
