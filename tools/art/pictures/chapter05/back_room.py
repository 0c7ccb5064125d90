"""The room behind the office."""

from random import Random

from art.kit import BRASS, INK, PAPER, PRINT, RED, WARM, Camera, Canvas, beam, cracks, darker, digits, mix, pipe, stains, vignette

from .items import jar
from .office import GREEN

ROOM_DEPTH = 3.8


def pictures():
    yield "Chat_BackGround/story01/0502", back_room()
    yield "SceneObjectSprites/story01/0502", open_safe()
    yield "SceneObjectSprites/story01/0503", laid_out_certificate()


def room_view(canvas):
    return Camera(canvas, vanish=(1150, 400), eye=1.55, focal=1200)


def back_room():
    c = Canvas(background=INK)
    view = room_view(c)
    lamp = view.point(-0.72, 0.95, 3.3)
    plaster = c.radial("#c9a56a", (0.3, "#6f6a58"), (1, "#161e22"), at=lamp, radius=1250)
    concrete = c.radial("#7a6a4a", (0.4, "#383830"), (1, "#0a1014"), at=view.point(-0.6, 0, 3.2), radius=1000)
    left, right, back, floor, _ = view.room(-2.3, 1.4, 2.55, ROOM_DEPTH, plaster, concrete, c.linear("#0c1114", "#33322a"))
    for seed, (wall, start, length) in enumerate(((left, 1.6, 2.2), (right, 1.6, 2.2), (back, -2.3, 3.7))):
        wall.lines([[(start, row * 0.21), (start + length, row * 0.21)] for row in range(13)]
                   + [[(u, row * 0.21), (u, row * 0.21 + 0.21)] for row in range(12) for block in range(int(length / 0.42))
                      for u in [start + 0.1 + block * 0.42 + row % 2 * 0.21]], INK, 1.5, opacity=0.16)
        stains(wall, start, 2.55, length - 0.2, 0.8, 9, seed + 30, strength=0.3)
    cracks(floor, 0.2, 3.7, 1.1, seed=3)

    with c.area("receipts"):
        receipts(back, -2.1, 1.1)
    pipe(view, [(-2.2, 2.38, 1.8), (-2.2, 2.38, 3.72), (1.28, 2.38, 3.72), (1.28, 0, 3.72)], 0.04, "#3a3c34", WARM)
    with c.area("rags"):
        # He has lagged the pipe with towels, to keep it from knocking.
        for index, color in enumerate(("#a9b4a2", "#7c3a2e", "#c9c39a", "#35597a")):
            view.facing(3.66).rect(1.2, 1.2 + index * 0.2, 0.16, 0.21, darker(color, 0.25), stroke=INK, stroke_width=2)
            view.facing(3.66).line([(1.19, 1.27 + index * 0.2), (1.37, 1.33 + index * 0.2)], "#c9c39a", 2)
    back.line([(0.36, 1.8), (0.36, 2.25), (1.4, 2.25)], "#a8622a", 4)
    with c.area("terminal"):
        terminal(view, 0.1, 1.16)
    with c.area("safe"):
        safe(view)
    with c.area("jar"), c.group(at=view.point(0.58, 0.93, 3.42), scale=0.17):
        jar(c)
    with c.area("doorway"):
        right.rect(2.42, 0, 0.78, 2.02, INK)
        right.rect(2.47, 0, 0.68, 1.96, c.linear("#16302a", "#3f7a5c", "#1a2a26"))
        right.rect(2.47, 0, 0.68, 0.95, "#0c1a18", opacity=0.55)
        right.rect(2.62, 0.98, 0.34, 0.3, "#8cf0b4", stroke="#24382e", stroke_width=8)
        right.rect(2.47, 0.86, 0.68, 0.05, "#4c6a54")
        right.rect(3.06, 0, 0.09, 1.96, "#56605c")
    beam(c, [floor.point(1.4, 2.47), floor.point(1.4, 3.15)], [floor.point(0.1, 2.3), floor.point(0.1, 3.1)], GREEN, 0.2)

    shirt(left)
    with c.area("bed"):
        camp_bed(view)
    crate(view)
    view.level(0).ellipse(-0.85, 2.78, 0.06, 0.12, "#35597a")
    view.level(0).ellipse(-0.68, 2.72, 0.06, 0.12, "#35597a")
    vignette(c, (1000, 520), 0.88, 0.66)
    return c


def receipts(wall, u, v):
    """Twenty columns of twelve, the oldest gone brown."""
    dice = Random(2)
    for year in range(20):
        for month in range(12):
            x, y = u + year * 0.1 + dice.uniform(0, 0.008), v + month * 0.093 + dice.uniform(0, 0.008)
            wall.rect(x, y, 0.078, 0.076, mix("#8a6c3c", "#e8e2c6", year / 19 + dice.uniform(-0.1, 0.1)))
    wall.lines([[(u + year * 0.1 + 0.02, y), (u + year * 0.1 + 0.064, y)] for year in range(20) for month in range(12)
                for y in [v + month * 0.093 + 0.04]], PRINT, 2, opacity=0.45)


def terminal(view, x, y):
    face = view.box(x, y, 3.68, 0.52, 0.64, 0.12, "#8d9a90")
    face.rect(x + 0.045, y + 0.33, 0.43, 0.26, view.canvas.radial("#2f9a5e", "#0c2c1c"), stroke=INK, stroke_width=3)
    digits(face, "44", x + 0.17, y + 0.39, 0.14, "#c9ffdc", 4)
    face.rect(x + 0.05, y + 0.08, 0.08, 0.17, "#4a5450")
    face.line([(x + 0.09, y + 0.14), (x + 0.09, y + 0.22)], INK, 4)
    face.rect(x + 0.17, y + 0.09, 0.11, 0.14, PAPER)
    face.rect(x + 0.32, y + 0.15, 0.15, 0.09, "#39423e")


def safe(view):
    view.shadow(0.65, 3.4, 0.6, 0.4)
    face = view.box(0.3, 0, 3.3, 0.68, 0.8, 0.5, "#35503f", front=view.canvas.linear("#4a6a54", "#1c2c24", end=(1, 1)))
    face.rect(0.35, 0.06, 0.58, 0.69, "none", stroke=INK, stroke_width=4)
    face.rect(0.38, 0.09, 0.52, 0.63, "none", stroke=BRASS, stroke_width=1.5, opacity=0.7)
    face.ellipse(0.61, 0.5, 0.13, 0.13, "#151c1e", stroke="#b5c8bd", stroke_width=5)
    face.ellipse(0.61, 0.5, 0.095, 0.095, "none", stroke=PAPER, stroke_width=5, stroke_dasharray="2 7")
    face.ellipse(0.61, 0.5, 0.04, 0.04, BRASS)
    face.line([(0.84, 0.54), (0.84, 0.37)], BRASS, 10)


def open_safe():
    c = Canvas()
    view = room_view(c)
    face = view.facing(3.3)
    face.rect(0.35, 0.06, 0.58, 0.69, c.linear("#05090b", "#18221e"))
    face.rect(0.35, 0.38, 0.58, 0.025, "#4a5450")
    view.polygon([(0.35, 0.06, 3.3), (0.35, 0.75, 3.3), (0.02, 0.75, 2.92), (0.02, 0.06, 2.92)], c.linear("#6a7a68", "#2c3a30"),
                 stroke=INK, stroke_width=4)
    for y in 0.2, 0.4, 0.6:
        view.line([(0.02, y, 2.92), (-0.02, y, 2.88)], "#b5c8bd", 9)
    return c.cropped()


def shirt(wall):
    wall.line([(3.05, 1.95), (3.05, 1.85)], INK, 3)
    wall.polygon([(3.05, 1.87), (3.27, 1.78), (3.36, 1.3), (3.26, 1.28), (3.23, 1.5), (3.23, 1.08), (2.87, 1.08), (2.87, 1.5),
                  (2.84, 1.28), (2.75, 1.3), (2.83, 1.78)], "#2c4a66", stroke="#16242e", stroke_width=2)
    wall.line([(3.05, 1.82), (3.05, 1.08)], "#16242e", 3)


def camp_bed(view):
    c = view.canvas
    view.shadow(-1.7, 3.0, 0.9, 1.1)
    for z in 3.6, 2.85, 2.1:
        view.facing(z).lines([[(-2.1, 0), (-1.25, 0.4)], [(-1.25, 0), (-2.1, 0.4)]], "#151a1a", 8)
    view.box(-2.15, 0.38, 2.0, 0.95, 0.06, 1.72, "#2c3324", side="#4a5236", top="#626a44")
    pillow = view.facing(3.4)
    pillow.blob([(-2.05, 0.4), (-1.95, 0.52), (-2.02, 0.7), (-1.65, 0.64), (-1.28, 0.7), (-1.35, 0.52), (-1.25, 0.4),
                 (-1.65, 0.44)], c.linear("#e8dcb4", "#8a8060", start=(1, 0), end=(0.4, 1)))
    pillow.lines([[(u, 0.46), (u + 0.02, 0.63)] for u in (-1.88, -1.83, -1.47, -1.42)], "#35597a", 3, opacity=0.5)
    wool = c.linear("#2c2426", "#7c4434", end=(1, 0))
    view.side(-1.19).polygon([(2.0, 0.47), (3.05, 0.47), (3.0, 0.2), (2.6, 0.26), (2.3, 0.16), (2.0, 0.22)], "#552e26")
    view.level(0.47).polygon([(-2.15, 2.0), (-1.19, 2.0), (-1.19, 3.05), (-1.6, 2.92), (-2.15, 3.12)], wool)
    view.level(0.47).lines([[(-2.15, z), (-1.19, z)] for z in (2.3, 2.55, 2.8)] + [[(x, 2.0), (x, 2.92)] for x in (-1.8, -1.45)],
                           "#c9a56a", 3, opacity=0.3)


def crate(view):
    view.shadow(-0.55, 3.2, 0.6, 0.4)
    face = view.box(-0.95, 0, 3.0, 0.8, 0.52, 0.55, "#5a4428", top="#b58e52")
    face.lines([[(-0.95, y), (-0.15, y)] for y in (0.13, 0.26, 0.39)], "#241b12", 4)
    for u in -0.95, -0.22:
        face.rect(u, 0, 0.07, 0.52, "#6f5632")
    with view.canvas.area("lamp"):
        view.cylinder(-0.76, 0.52, 3.35, 0.09, 0.03, "#39423e")
        view.line([(-0.76, 0.55, 3.35), (-0.76, 0.82, 3.35)], "#241b12", 7)
        view.cylinder(-0.76, 0.78, 3.35, 0.18, 0.22, "#ffd08a", top="#fff6dc", top_radius=0.1)


def laid_out_certificate():
    c = Canvas()
    top = room_view(c).level(0.53)
    top.polygon([(-0.66, 3.02), (-0.24, 3.0), (-0.26, 3.5), (-0.6, 3.52)], PAPER, stroke="#5a4630", stroke_width=3)
    top.lines([[(-0.56, z), (-0.32, z)] for z in (3.2, 3.3, 3.4)], "#7d8780", 2)
    top.ellipse(-0.33, 3.1, 0.04, 0.05, "none", stroke=RED, stroke_width=2)
    top.line([(-0.62, 3.14), (-0.44, 3.05)], "#22406a", 6)
    return c.cropped(28)
