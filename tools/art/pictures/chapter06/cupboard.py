"""The meter cupboard."""

from art.kit import (AMBER, BRASS, COLD, INK, PAPER, RED, WARM, Camera, Canvas, beam, cable, figure, glow, pipe, puddle, scatter,
                     stains, torch, vignette, wash)

from .items import RUST, chalk_note, glove
from .room import crawl_way, lying_at


def pictures():
    yield "Chat_BackGround/story01/0601", cupboard(powered=False)
    yield "Chat_BackGround/story01/0604", cupboard(powered=True)
    yield "SceneObjectSprites/story01/0601", lying_at(cupboard_view, (1.08, 1.07, 2.1), glove, 0.36, turn=172)
    yield "SceneObjectSprites/story01/0607", darkness()


def cupboard_view(canvas):
    return Camera(canvas, vanish=(1150, 470), eye=1.3, focal=1000)


def cupboard(powered):
    """Without power it is drawn as the torch would show it: the game lays the dark over it."""
    c = Canvas(background=INK)
    view = cupboard_view(c)
    brick = c.radial("#7d8478", (0.5, "#46544f"), "#16242a", at=(1000, 430), radius=1400)
    left, right, back, floor, _ = view.room(-1.7, 1.2, 2.7, 2.8, brick, c.linear("#27403f", "#0a161c"), INK)
    for seed, (wall, start, length) in enumerate(((left, 1, 1.8), (right, 1, 1.8), (back, -1.7, 2.9))):
        brickwork(wall, start, length, seed)
        stains(wall, start, 2.7, length - 0.1, 2.2, 16, seed + 20)
        wall.rect(start, 0, length, 0.3, c.linear((0, "#0c2420", 0), (1, "#0c2420", 0.8)))
    puddle(floor, 0, 2.45, 1.2, 0.3, seed=6)
    for index in range(6):
        cable(view, (-1.25 + index * 0.12, 1.8, 2.78), (-1.6 + index * 0.4, 2.9, 2.6), 0.12, ("#14181a", "#4a2a22")[index % 2], 8)
    cable(view, (-0.35, 1.15, 2.78), (0.12, 0.72, 2.78), 0.16, "#14181a", 9)
    with c.area("board"):
        lamp_board(view, powered)
    with c.area("lever"):
        lever(view, powered)
    with c.area("note"), c.group(at=back.point(0.56, 1.5), scale=0.46):
        chalk_note(c)
    with c.area("crawl-way"):
        crawl_way(view, 0.12, 0.8, 0.72, 2.8, AMBER if powered else "#0c1a20")
    with c.area("hatch"):
        hatch(left)
    with c.area("crayon"):
        crayon_tally(back)
    view.shadow(-1.15, 2.6, 0.45, 0.16)
    back.blob([(-1.5, -0.1), (-1.52, 0.14), (-1.15, 0.1), (-0.8, 0.15), (-0.78, -0.1), (-1.15, -0.07)], "#7c3a2e")
    pipe(view, [(1.1, 1.2, 1.2), (1.1, 1.2, 2.7), (1.1, 2.8, 2.7)], 0.04, "#5a3a2a")
    pipe(view, [(1.12, 0.5, 1.2), (1.12, 0.5, 2.72), (1.12, 0, 2.72)], 0.055)
    pipe(view, [(-1.6, 0, 2.7), (-1.6, 2.8, 2.7)], 0.05)
    if powered:
        wash(c, "#06101a", 0.4)
        beam(c, [back.point(0.12, 0), back.point(0.92, 0)], [(900, 1080), (1760, 1080)], AMBER, 0.5)
        glow(c, back.point(0.5, 0.35), 620, 460, AMBER, 0.55)
        glow(c, back.point(-0.95, 1.45), 360, color=AMBER, strength=0.3)
    glow(c, left.point(2, 1.62), 240, strength=0.25)
    vignette(c, (1050, 540), 0.8 if powered else 0.45, 0.7)
    return c


def brickwork(wall, start, length, seed):
    rows = [0.15 * row for row in range(18)]
    joints = [[(u, v), (u, v + 0.15)] for row, v in enumerate(rows)
              for u in (start + 0.36 * (column + row % 2 / 2) for column in range(9)) if u < start + length]
    wall.lines([[(start, v), (start + length, v)] for v in rows] + joints, INK, 2.5, opacity=0.3)
    for u, v, dice in scatter(seed, 22, start, 0, length - 0.36, 17):
        wall.rect(u, int(v) * 0.15, 0.34, 0.15, dice.choice((INK, RUST, COLD)), opacity=dice.uniform(0.05, 0.14))


def lamp_board(view, powered):
    face = view.box(-1.38, 1.08, 2.74, 0.86, 0.72, 0.06, "#6a4a2a")
    face.rect(-1.34, 1.12, 0.78, 0.64, "#1c2224", stroke=BRASS, stroke_width=2)
    for index in range(20):
        u, v = -1.25 + index % 5 * 0.15, 1.67 - index // 5 * 0.153
        # The lamp left dark is one that the board, lit as far as it will go, leaves dark; it always lights the middle one.
        lit = index != 8 if powered else index % 6 == 0
        face.ellipse(u, v, 0.056, 0.056, "#8d8a78", stroke=INK)
        face.ellipse(u, v, 0.042, 0.042, (WARM if powered else "#c98a3c") if lit else "#33474a")
        face.ellipse(u - 0.014, v + 0.016, 0.01, 0.01, PAPER, opacity=0.7)


def lever(view, thrown):
    face = view.box(-0.46, 1.12, 2.74, 0.26, 0.58, 0.06, "#79837e")
    face.polygon([(-0.33, 1.68), (-0.28, 1.59), (-0.38, 1.59)], "#d9b23c", stroke=INK, stroke_width=2)
    face.rect(-0.345, 1.26, 0.03, 0.3, INK)
    grip = 1.54 if thrown else 1.28
    face.line([(-0.33, 1.41), (-0.33, grip)], "#c3cfc6", 9)
    face.line([(-0.4, grip), (-0.26, grip)], RED, 20)
    face.rect(-0.42, 1.15, 0.18, 0.05, "#c9793c", stroke=INK, stroke_width=3)


def hatch(wall):
    """Where Lin came in, and the ladder that let her down."""
    wall.rect(1.66, 1.34, 0.68, 0.56, "#1a2226", stroke="#8fa096", stroke_width=4)
    wall.rect(1.72, 1.39, 0.56, 0.46, wall.canvas.linear("#9fd0c0", "#2c5450"))
    with wall.canvas.clip(wall.corners(1.72, 1.39, 0.56, 0.46)), wall.canvas.group(at=(140, 165), scale=0.46):
        figure(wall.canvas, (326, 2050), 2000, "ming", color="#0b1418")
    wall.lines([[(1.78, 1.34), (1.78, 0.1)], [(2.2, 1.34), (2.2, 0.1)], [(1.78, 1.15), (1.98, 0.98)], [(2.2, 1.15), (2.1, 1.1)],
                *([(1.78, v), (2.2, v)] for v in (0.85, 0.55, 0.25))], "#6a3a22", 12)


def crayon_tally(wall):
    """Forty-three strokes at a sitting child's height, and a lamp in place of the next."""
    for index in range(43):
        u, v = -1.42 + index % 15 * 0.042, 0.72 - index // 15 * 0.13
        wall.line([(u, v), (u + 0.008 * (index % 3 - 1), v - 0.09)], ("#e2654f", "#7fb0d8", "#9fd08a")[index // 4 % 3], 4)
    wall.ellipse(-0.78, 0.41, 0.05, 0.05, "#f0c23a")
    wall.lines([[(-0.78 + du * 0.07, 0.41 + dv * 0.07), (-0.78 + du * 0.11, 0.41 + dv * 0.11)]
                for du, dv in ((1, 0), (0.7, 0.7), (0, 1), (0.7, -0.7), (0, -1))], "#f0c23a", 4)


def darkness():
    c = Canvas()
    wash(c, "#020508", 0.93)
    glow(c, (960, 640), 300, 150, strength=0.3)
    with c.group(at=(960, 640), scale=0.42, turn=-14, opacity=0.8):
        torch(c)
    return c
