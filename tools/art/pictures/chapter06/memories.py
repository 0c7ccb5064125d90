"""What Lin remembers, and the gallery pictures."""

from art.kit import (AMBER, COLD, INK, PAPER, RED, TEAL, WARM, Camera, Canvas, bell, bust, darker, digits, door, fist, glow, mix,
                     notice, palm, pipe, portrait, puddle, scatter, stains, tiles, vignette, wash)
from art.pictures.puzzles.washroom import washroom

from .items import WOOD, envelope, missing_scrap, paper_lamp
from .room import wallpaper


def pictures():
    yield "CutScenes/Portrait/Table", table_with_a_blank_print()
    yield "CutScenes/Memory/Stairs", stairs()
    yield "CutScenes/Memory/Carriage", carriage(alone=False)
    yield "CutScenes/Memory/Alone", carriage(alone=True)
    yield "EventCG/story01/008", sisters()
    yield "EventCG/story01/009", washroom(("yui", "hide", 900, 90, 0.9), ("lin", "shock", 540, 190, 0.95))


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
