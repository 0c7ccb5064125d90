"""Quorvane station's platform, its track and its train."""

import math

from art.kit import (AMBER, BRASS, COLD, INK, PAPER, RED, WARM, Camera, Canvas, Surface, beam, bell, bust, clock_hands, cone,
                     darker, digits, figure, glow, lighter, litter, notice, palm, portrait, puddle, scatter, stains, tiles,
                     vignette, wheel)
from art.pictures.chapter00.passage import flood_door
from art.pictures.chapter03.stairs import caretaker
from art.pictures.puzzles.carts import cart, churns, mail, tractor, trunks

VANISH = 1290, 470
LOW_VANISH = 960, 520
# Metres: the platform's edge, the middle of the track, the track's bed, and the wall with the tunnel in it.
EDGE, TRACK, BED, END = 0.6, 2.2, -1, 20
NIGHT, TILE, STRIPE, LAMP = "#0a1220", "#3a5468", "#1f6a5c", "#f4faff"
VAULT = [(-4.6, BED), *((-0.1 - 4.5 * math.cos(math.pi * i / 30), 1.2 + 3.2 * math.sin(math.pi * i / 30)) for i in range(31)),
         (4.4, BED)]


def pictures():
    yield "Chat_BackGround/story01/0702", platform(blocked=True)
    yield "Chat_BackGround/story01/0703", platform()
    yield "Chat_BackGround/story01/0704", bell_on_the_track()
    yield "Chat_BackGround/story01/0707", platform(opened=True, waiting=True)
    yield "Chat_BackGround/story01/0708", platform(opened=True, minute=48)
    yield "CutScenes/Arrival/Platform", platform(opened=True)
    yield "CutScenes/Arrival/Train", arriving_train()
    yield "CutScenes/Rescue/Track", from_the_track()
    yield "CutScenes/Rescue/Train", oncoming_train()
    yield "ChapterBackGround/story01/07", tile()


def station(view, dx=0):
    """The vault, the tunnel, the track and the bare platform, moved `dx` metres to the right."""
    c = view.canvas
    glaze = c.radial("#8fb0c0", (0.3, TILE), (1, NIGHT), at=view.point(dx - 1, 2.6, 8), radius=1350)
    c.rect(0, 0, c.width, c.height, glaze)
    arch = [(x + dx, y) for x, y in VAULT]
    for index, z, dice in scatter(7, 260, 0, 0, len(arch) - 1, 38):
        (ax, ay), (bx, by), z = arch[int(index)], arch[int(index) + 1], 1 + int(z) * 0.5
        view.polygon([(ax, ay, z), (bx, by, z), (bx, by, z + 0.5), (ax, ay, z + 0.5)], dice.choice((INK, INK, COLD)),
                     opacity=dice.uniform(0.04, 0.13))
    c.lines([[view.point(x, y, 0.8), view.point(x, y, END)] for x, y in arch]
            + [[view.point(x, y, z / 2) for x, y in arch] for z in range(2, END * 2)], INK, 1.4, opacity=0.3)
    for x in arch[0][0], arch[-1][0]:
        wall = view.side(x)
        wall.rect(0.8, BED, END - 0.8, 2.0, "#10242c", opacity=0.7)
        wall.rect(0.8, 1.0, END - 0.8, 0.22, STRIPE)
    for z in 4.5, 9, 13.5, 17:
        view.facing(z).line(arch, "#101c2a", 0.16 * view.scale(z), opacity=0.85)
    for seed, z in enumerate((7.4, 10, 14.4)):
        notice(view.side(4.4 + dx), z, 1.3, 1.3, 0.9, seed, "#6f8488", ("#7c3a2e", "#35597a")[seed % 2], 3)
    end = view.facing(END)
    end.polygon(arch, c.linear("#16283a", "#2c4458"))
    mouth = [(TRACK + dx - 2 * math.cos(math.pi * i / 12), 1.6 + 1.6 * math.sin(math.pi * i / 12)) for i in range(13)]
    end.polygon([(mouth[0][0], BED), *mouth, (mouth[-1][0], BED)], "#02040a", stroke="#566f80", stroke_width=7)
    track(view, dx)
    floor = view.level(0)
    if EDGE + dx < 0:
        view.side(EDGE + dx).rect(0.8, BED, END - 0.8, -BED, "#0c1620")
    ground = c.radial("#66808a", (0.4, "#2c4250"), (1, NIGHT), at=view.point(dx - 1.5, 0, 7), radius=1100)
    tiles(floor, dx - 4.6, 0.8, EDGE + 4.6, END - 0.8, 0.65, ground, wear=0.25)
    floor.rect(EDGE + dx - 0.12, 0.8, 0.12, END - 0.8, "#8d9a94")
    floor.rect(EDGE + dx - 0.42, 0.8, 0.1, END - 0.8, "#c9a23c", opacity=0.8)
    for z in 16, 12, 8.5:
        view.line([(dx - 0.3, 4.4, z), (dx - 0.3, 3.6, z)], INK, 3)
        view.facing(z).rect(dx - 0.8, 3.54, 1, 0.07, LAMP)
        glow(c, view.point(dx - 0.3, 3.55, z), 1.9 * view.scale(z), view.scale(z), "#cfe8ff", 0.5)


def track(view, dx):
    c, bed, middle = view.canvas, view.level(BED), TRACK + dx
    bed.rect(EDGE + dx, 0.8, 3.8, END - 0.8, c.linear("#22343e", "#0c141c"))
    for seed, shade in enumerate(("#39484e", INK, "#566a70")):
        bed.lines([[(x, z * z), (x + 0.04, z * z)] for x, z, _ in scatter(seed, 240, EDGE + dx, 1.1, 3.7, 2.6)], shade, 5,
                  opacity=0.5)
    for step in range(30, 1, -1):
        bed.rect(middle - 1.15, step * 0.65, 2.3, 0.24, "#3a2e24", stroke=INK, stroke_width=2)
    for x in middle - 0.72, middle + 0.72:
        view.side(x).rect(0.8, BED, 60, 0.14, "#1c1814")
        view.level(BED + 0.14).rect(x - 0.04, 0.8, 0.08, 60, c.linear("#dff0ff", "#566f80"))


def platform(blocked=False, opened=False, waiting=False, minute=47):
    c = Canvas()
    view = Camera(c, VANISH, focal=1000)
    station(view)
    stairwell(view, opened)
    if minute == 47:
        puddle(view.level(0), -2.4, 6.3, 1.2, 0.8, 3)
    litter(view.level(0), -3, 3, 2.8, 3, 7, seed=4)
    view.line([(-0.55, 4.4, 6), (-0.55, 3.1, 6)], INK, 7)
    with c.area("clock"), c.group(at=view.point(-0.55, 2.9, 6), scale=0.56):
        clock(c, minute)
    bench(view)
    signal = view.point(4, 2.3, 13)
    c.rect(signal[0] - 13, signal[1] - 34, 26, 60, INK, radius=12)
    if blocked:
        with c.area("carts"):
            for load, x, z, turn in (trunks, 1.6, 12, -14), (tractor, 3, 10, 6), (churns, 1.8, 8.2, 17), (mail, 2.7, 6.6, -11):
                with c.group(at=view.point(x, BED + 0.15, z), scale=view.scale(z) / 165, turn=turn), c.group(at=(-170, -228)):
                    cart(c, load)
        glow(c, view.point(2.3, 0, 8), 330, color="#cfe8ff", strength=0.2)
    if waiting:
        carriages(view, 0.9)
        glow(c, view.point(EDGE, 1.5, 2.5), 720, color=AMBER, strength=0.3)
    vignette(c, (1080, 520), 0.8, 0.7)
    if not waiting:
        color = RED if blocked else "#5cf0a8"
        glow(c, signal, 70, color=color, strength=0.8)
        c.circle(*signal, 8, lighter(color, 0.5))
    glow(c, view.point(-3.9, 0.8, 4.9), 330, 260, AMBER, 0.3)
    return c


def stairwell(view, opened):
    """The block that the passage comes down in, with the flood door in its face."""
    c = view.canvas
    face = view.box(-4.6, 0, 7.5, 3.4, 3.1, 5, TILE, c.linear("#4c687c", "#2c4252"), "#1c2e3e")
    door_wall(face, -4.6, 3.4)
    view.box(-4.6, 3.1, 7.4, 3.5, 0.14, 5, "#16283a")
    view.side(-1.2).rect(7.5, 1, 5, 0.22, darker(STRIPE, 0.3))
    notice(face, -4.35, 1.4, 0.6, 0.8, 3, "#a9b5ac", "#35597a")
    doorway(Surface(view, lambda u, v: (u - 2.3, v, 7.5)), opened)
    glow(c, face.point(-2.4, 2.45), 120, color=AMBER if opened else RED, strength=0.6)


def door_wall(face, u, width, height=3.1):
    tiles(face, u, 0, width, height, 0.25, seed=5, wear=0.3)
    face.rect(u, 0, width, 1, "#10242c", opacity=0.6)
    face.rect(u, 1, width, 0.22, STRIPE)
    stains(face, u, height, width - 0.2, 1.6, round(width * 4), 2)


def doorway(wall, opened):
    """The flood door: shut, or swung back on the dark steps of the passage."""
    flood_door(wall, lit=False)
    if not opened:
        return
    c, unit = wall.canvas, wall.point(1, 0)[0] - wall.point(0, 0)[0]
    wall.rect(-0.92, 0, 1.64, 2.2, "#02040a")
    for step in range(7):
        wall.rect(-0.72 + step * 0.04, 0.16 + step * 0.17, 1.24 - step * 0.08, 0.05, "#566f80", opacity=0.42 - step * 0.06)
    wall.polygon([(-0.92, 0), (-1.36, -0.14), (-1.36, 2.27), (-0.92, 2.2)], c.linear("#5a7672", "#1d3034"), stroke=INK,
                 stroke_width=unit * 0.02)
    wall.ellipse(-1.14, 1.6, 0.07, 0.26, "#16262a", stroke="#8fa8a0", stroke_width=unit * 0.015)
    with c.group(at=wall.point(-1.17, 0.83), scale=(unit * 0.0009, unit * 0.003)):
        wheel(c)
    wall.rect(-0.19, 2.4, 0.18, 0.1, WARM)


def clock(c, minute):
    """Of radius 100, at some minutes to midnight."""
    c.circle(0, 0, 100, "#1c2a30", stroke="#8d9a94", stroke_width=5)
    c.circle(0, 0, 86, c.radial(PAPER, "#b5c6c4"))
    for mark in range(60):
        with c.group(turn=mark * 6):
            c.line([(0, -80), (0, -76 if mark % 5 else -66)], INK, 1.2 if mark % 5 else 4)
    clock_hands(c, (46, 8), (72, 5), tail=12, minute=minute)
    c.circle(0, 0, 6, RED)


def bench(view):
    c = view.canvas
    view.shadow(-3.8, 4.9, 1.1, 0.5)
    with c.area("bench"):
        for x in -4.45, -3.2:
            view.box(x, 0, 5.05, 0.07, 1, 0.05, "#101c22")
            view.box(x, 0, 4.65, 0.07, 0.45, 0.4, "#101c22")
        for y in 0.6, 0.75, 0.9:
            view.box(-4.55, y, 5.03, 1.55, 0.11, 0.03, "#9a6a3c")
        view.box(-4.55, 0.43, 4.6, 1.55, 0.06, 0.45, "#6b4526", top="#c08a4e")
    x, y = view.point(-3.8, 2.3, 4.9)
    c.line([(x, 0), (x, y)], INK, 4)
    cone(c, (x, y), (x, y + 520), 520, WARM, 0.4, 60)
    c.circle(x, y + 6, 17, "#fff0c8")
    c.path(f"M{x - 52:.0f} {y + 4:.0f}q52-66 104 0Z", "#16302c")


def carriages(view, front):
    """The train's flank beside the platform, from `front` metres away into the tunnel."""
    c, side = view.canvas, view.side(EDGE + 0.1)
    side.rect(front, -0.1, 34, 2.75, c.linear("#8d9488", "#d9d3b4"))
    side.rect(front, -0.1, 34, 1.05, "#1f5a50")
    side.rect(front, 0.95, 34, 0.06, BRASS)
    side.rect(front, 2.45, 34, 0.2, "#39484e")
    for index in range(26):
        z, is_door = front + 0.3 + index * 1.1, index % 5 == 1
        low = 0 if is_door else 1.15
        side.rect(z, low, 0.8, 2.2 - low, c.linear("#fff0c8", AMBER), stroke="#2b1e0c", stroke_width=0.012 * view.scale(z))
        if is_door:
            beam(c, [view.point(EDGE, 0, z + d) for d in (0, 0.8)], [view.point(-2.6, 0, z + d) for d in (-0.3, 1.5)], WARM, 0.5)


def train_front(face, x, driver=True):
    """The cab, 3 metres wide around `x`."""
    c, unit = face.canvas, face.point(1, 0)[0] - face.point(0, 0)[0]
    with c.group(at=face.point(x, 0), scale=unit / 100):
        c.path("M-125 40H125L105 86H-105Z", "#0c1216")
        c.path("M-150 44V-230Q-146-290 0-296Q146-290 150-230V44Z", c.linear("#8d9488", (0.4, "#d9d3b4"), "#6f776e", end=(1, 0)))
        c.path("M-150-245Q-130-292 0-296Q130-292 150-245Q0-272-150-245Z", "#39484e")
        c.path("M-150-98L0-60 150-98V44H-150Z", "#1f5a50", stroke=BRASS, stroke_width=4)
        for left in -130, 8:
            c.rect(left, -216, 122, 100, c.linear("#ffe6b4", "#c9822c") if driver else "#16222c", radius=12, stroke=INK,
                   stroke_width=5)
        if driver:
            with c.clip("M10-214H128V-118H10Z"), c.group(at=(16, -216), scale=0.165):
                bust(c, "bo")
        c.lines([[(-70, -118), (-100, -170)], [(110, -118), (122, -160)]], INK, 2.5)
        c.rect(-46, -258, 92, 32, INK, radius=4)
        digits(c, "23:47" if driver else "23:51", -38, -231, 21, AMBER, 2.6)
        c.rect(-156, 18, 312, 22, "#7c2a20", radius=4)
        for side in -1, 1:
            c.circle(side * 96, 30, 19, "#1c2428", stroke="#566a70", stroke_width=3)
            c.circle(side * 96, -36, 22, LAMP, stroke=BRASS, stroke_width=5)
            glow(c, (side * 96, -36), 100 if driver else 220, color=LAMP, strength=0.9)


def arriving_train():
    """A layer over the platform that is scaled about the vanishing point, which keeps it on the rails."""
    c = Canvas()
    view = Camera(c, VANISH, focal=1000)
    with c.clip([(VANISH[0], 0), VANISH, view.point(EDGE, 0, 2), (1920, 1220), (1920, 0)]):
        carriages(view, 6.4)
        train_front(view.facing(6.4), TRACK)
    glow(c, view.point(1.3, 0.36, 6.4), 420, color=WARM, strength=0.3)
    return c


def oncoming_train():
    c = Canvas(1200, 1200)
    train_front(Camera(c, (600, 700), eye=0.3, focal=180).facing(1), 0, driver=False)
    c.rect(0, 700, 1200, 20, c.linear((0, LAMP, 0), (0.5, LAMP, 0.8), (1, LAMP, 0), end=(1, 0)), opacity=0.6)
    glow(c, (600, 700), 500, color="#cfe8ff", strength=0.55)
    return c


def from_the_track():
    c = Canvas()
    station(Camera(c, LOW_VANISH, eye=0.3, focal=1000), -TRACK)
    vignette(c, LOW_VANISH, 0.95, 0.55)
    return c


def bell_on_the_track():
    c = from_the_track()
    view = Camera(c, LOW_VANISH, eye=0.3, focal=1000)
    with c.group(at=view.point(-2.3, 0, 4.6), scale=1.05, flip=True):
        caretaker(c)
    torch, bell_at = view.point(-1.66, 0.98, 4.6), view.point(-0.35, BED + 0.08, 5)
    cone(c, torch, (1700, 800), 900, "#fff6dc", 0.55)
    glow(c, torch, 150, color="#fff6dc", strength=1)
    glow(c, bell_at, 380, 130, "#fff6dc", 0.4)
    portrait(c, "lin", "shock", (1560, 440), 1.2, -12, left=((1370, 800), (1210, 780), palm))
    glow(c, (1380, 460), 520, color="#fff6dc", strength=0.22)
    glow(c, bell_at, 120, color=AMBER, strength=0.9)
    with c.group(at=bell_at, scale=0.2, turn=70):
        bell(c)
    return c


def tile():
    c = Canvas()
    view = Camera(c, (930, 500), focal=1150)
    station(view)
    stairwell(view, opened=True)
    with c.clip([(930, 0), (930, 500), view.point(EDGE, 0, 2), (1920, 1360), (1920, 0)]):
        carriages(view, 8)
        train_front(view.facing(8), TRACK)
    for x, height, who in (-1, 1.66, "lin"), (-0.52, 1.56, "yui"):
        view.shadow(x, 4.2, 0.35, 0.2)
        figure(c, view.point(x, 0, 4.2), height * view.scale(4.2), who, rim=WARM)
    vignette(c, (960, 520), 0.85)
    return c
