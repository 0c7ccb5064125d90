"""The management office."""

from random import Random

from art.kit import (AMBER, BRASS, COLD, INK, PAPER, RED, Camera, Canvas, bust, cracks, darker, glow, lighter, litter, notice,
                     puddle, stains, tiles, vignette, wash)

from .items import clock_face

GREEN = "#6df0a0"
BEIGE = "#b5ae94"
OFFICE_DEPTH = 4.6


def pictures():
    yield "Chat_BackGround/story01/0501", office()
    yield "SceneObjectSprites/story01/0501", notice_board()
    yield "SceneObjectSprites/story01/0504", wet_trail()
    yield "SceneObjectSprites/story01/0505", awake_screen()
    yield "SceneObjectSprites/story01/0506", chair_alone(turned=False)
    yield "SceneObjectSprites/story01/0507", chair_alone(turned=True)
    yield "ChapterBackGround/story01/05", tile()


def office_view(canvas):
    return Camera(canvas, vanish=(820, 400), eye=1.7, focal=1200)


def office():
    c = Canvas(background=INK)
    view = office_view(c)
    light = view.point(-0.6, 1.5, OFFICE_DEPTH)
    plaster = c.radial("#9aaca2", (0.35, "#66767a"), (1, "#1a2429"), at=light, radius=1400)
    lino = c.radial("#5f6f66", (0.45, "#323d3f"), (1, "#0a1014"), at=view.point(0.2, 0, 4.2), radius=1100)
    left, right, back, floor, _ = view.room(-2.4, 3.2, 2.8, OFFICE_DEPTH, plaster, lino, c.linear("#0c1317", "#34423f"))
    for seed, (wall, start, length) in enumerate(((left, 2, 2.6), (right, 2, 2.6), (back, -2.4, 5.6))):
        wall.rect(start, 0, length, 1.0, "#1a2528", opacity=0.55)
        wall.rect(start, 1.0, length, 0.035, "#11191c")
        wall.rect(start, 0, length, 0.09, INK)
        stains(wall, start, 2.8, length - 0.2, 1.1, 12, seed + 20, strength=0.3)
    tiles(floor, -2.4, 2.2, 5.6, 2.4, 0.4, wear=0.5, seed=6)
    cracks(back, 0.5, 2.8, 0.7, seed=8)

    with c.area("doorway"):
        hidden_doorway(back)
    with c.area("keys"):
        key_board(back, -2.1, 1.62)
    with c.area("clock"), c.group(at=back.point(0.12, 2.25), scale=0.19):
        clock_face(c)
    notice(back, -0.62, 1.66, 0.3, 0.42, seed=3, paper="#b9c2ae", heading="#35597a")
    # The rub marks of the sliding board, and the cable that gives the hidden room away.
    back.lines([[(0.8, y), (1.8, y)] for y in (0.3, 0.36, 1.3, 1.9, 1.94)], PAPER, 3, opacity=0.1)
    back.line([(-0.1, 0.76), (-0.1, 1.12), (0.62, 1.12), (0.62, 2.38), (2.3, 2.38), (2.3, 2.1)], "#a8622a", 4)
    back.rect(0.7, 2.16, 2.3, 0.045, "#11191c")

    desk(view)
    # The chair lies over the room, so that it can turn.
    litter(floor, -0.6, 3.0, 2.2, 1.2, 6, seed=15)
    with c.area("cabinet"):
        filing_cabinet(view)
    counter(view)
    ceiling_fan(view, 0.9, 3.6)
    vignette(c, (900, 520), 0.88, 0.68)
    return c


def hidden_doorway(wall):
    c = wall.canvas
    wall.rect(1.88, 0, 0.94, 2.06, "#15110c")
    wall.rect(1.93, 0, 0.84, 2.0, c.linear("#d99a4a", "#5a3c1e", start=(0, 0.5), end=(1, 0)))
    wall.rect(1.93, 0, 0.84, 0.26, "#3a2814")
    for column in range(6):
        for row in range(6):
            wall.rect(2.0 + column * 0.12, 1.05 + row * 0.13, 0.085, 0.1, "#ffe6b4", opacity=0.55 - column * 0.06)
    wall.rect(1.93, 0.42, 0.46, 0.12, "#2c3324")
    wall.lines([[(2.1, 0.2), (2.34, 0.42)], [(2.34, 0.2), (2.1, 0.42)]], "#15110c", 4)


def key_board(wall, u, v):
    """Eleven floors of hooks. The one for 9C is bare."""
    wall.rect(u + 0.02, v - 0.025, 1.26, 0.72, INK, opacity=0.4)
    wall.rect(u, v, 1.26, 0.72, "#4a3a28", stroke="#241b12", stroke_width=4)
    dice = Random(5)
    for floor in range(11):
        for flat in range(4):
            x, y = u + 0.08 + floor * 0.11, v + 0.64 - flat * 0.165
            wall.ellipse(x, y, 0.008, 0.008, "#c3cab4")
            if (floor, flat) != (8, 2):
                metal = dice.choice((BRASS, "#a9b4a2", "#8a7a5a"))
                wall.ellipse(x, y - 0.028, 0.02, 0.02, "none", stroke=metal, stroke_width=3)
                wall.line([(x, y - 0.05), (x, y - 0.115), (x + 0.016, y - 0.115)], metal, 3)


def desk(view):
    c = view.canvas
    view.shadow(-0.9, 3.9, 1.6, 0.8)
    view.facing(4.4).rect(-1.9, 0.1, 2.1, 0.62, "#10171a")
    for x in -1.95, -0.25:
        drawers = view.box(x, 0, 3.52, 0.48, 0.72, 0.95, "#39474a")
        for row in range(3):
            drawers.rect(x + 0.03, 0.05 + row * 0.22, 0.42, 0.19, "#46565a", stroke="#151c1e", stroke_width=2)
            drawers.rect(x + 0.17, 0.16 + row * 0.22, 0.14, 0.02, "#a9b4a2")
    view.box(-2.0, 0.72, 3.46, 2.28, 0.04, 1.1, "#2c2a22", top=c.linear("#3c4036", "#666650"))

    with c.area("old computer"):
        case = view.box(-1.8, 0.76, 3.92, 0.66, 0.13, 0.5, darker(BEIGE, 0.2))
        case.rect(-1.42, 0.81, 0.22, 0.02, INK)
        face = view.box(-1.76, 0.91, 3.92, 0.58, 0.5, 0.45, BEIGE)
        face.rect(-1.715, 0.98, 0.49, 0.385, c.radial("#2f9a5e", "#0c2c1c"), stroke="#39382e", stroke_width=4)
        face.lines([[(-1.67, 1.3 - row * 0.05), (-1.67 + length, 1.3 - row * 0.05)]
                    for row, length in enumerate((0.34, 0.2, 0.27, 0.04))], "#c9ffdc", 4)
    with c.area("keyboard"):
        view.box(-1.72, 0.76, 3.5, 0.64, 0.035, 0.3, darker(BEIGE, 0.25), top=lighter(BEIGE, 0.25))
        keys = view.level(0.8)
        keys.lines([[(-1.69, 3.55 + row * 0.07), (-1.11, 3.55 + row * 0.07)] for row in range(4)], "#5f5a48", 2.5,
                   stroke_dasharray="9 4", stroke_linecap="butt")
        view.level(0.76).rect(-1.08, 3.56, 0.09, 0.16, "#efe0a0")
    with c.area("new computer"):
        view.box(-0.56, 0.76, 3.95, 0.3, 0.02, 0.2, "#24282c")
        view.box(-0.44, 0.78, 4.02, 0.06, 0.16, 0.04, "#15191c")
        face = view.box(-0.77, 0.92, 3.98, 0.72, 0.46, 0.04, "#15191c")
        face.rect(-0.745, 0.95, 0.67, 0.405, c.linear("#2a4a66", "#101c28", end=(0.7, 1)))
        face.ellipse(-0.41, 1.15, 0.05, 0.05, "none", stroke=AMBER, stroke_width=3)
        face.line([(-0.41, 1.16), (-0.41, 1.22)], AMBER, 3)
        face.rect(-0.1, 1.1, 0.12, 0.12, "#e0cf88")
        view.box(-0.68, 0.76, 3.56, 0.52, 0.02, 0.2, "#15191c", top="#2c3438")
    for index, color in enumerate(("#c3cab4", "#a8322a", "#c3cab4")):
        view.cylinder(0.13, 0.76 + index * 0.05, 3.9, 0.05, 0.1, color, top="#3a2a14", top_radius=0.07)


CHAIR = 0.62, 3.55


def swivel_chair(view, x, z, turned=False):
    """Its back to the wall; or turned a quarter away, as a chair is left when someone gets up from it."""
    front = view.facing(z)
    view.shadow(x, z, 0.45, 0.3)
    arm = [(x - 0.16, 0.45), (x - 0.2, 0.5), (x - 0.2, 0.75)] if turned else [(x + 0.16, 0.45), (x + 0.24, 0.5), (x + 0.24, 0.75)]
    front.lines([[(x, 0.42), (x, 0.1)], [(x - 0.28, 0.03), (x, 0.1), (x + 0.28, 0.03)], [(x, 0.1), (x + 0.06, -0.04)], arm],
                "#0c1215", 12)
    view.cylinder(x, 0.42, z, 0.25, 0.07, "#2c3a3c", top="#4a5a54")
    if turned:
        front.blob([(x - 0.3, 0.62), (x - 0.16, 0.6), (x - 0.12, 1.0), (x - 0.26, 1.02)], "#22302f")
        front.line([(x - 0.16, 0.62), (x - 0.12, 1.0)], "#4a5a54", 4)
    else:
        front.blob([(x + 0.06, 0.64), (x + 0.34, 0.6), (x + 0.38, 1.04), (x + 0.1, 1.04)], "#22302f")
    view.level(0.49).rect(x - 0.14, z - 0.08, 0.2, 0.07, "#8a7a5a")


def chair_alone(turned):
    c = Canvas()
    # Both pictures are cropped to one place, which takes in either.
    c.rect(800, 550, 460, 530, "none")
    swivel_chair(office_view(c), *CHAIR, turned)
    return c.cropped(0)


def awake_screen():
    """Ming's monitor once it is on: his desktop, and the mail open on it."""
    c = Canvas()
    face = office_view(c).facing(3.98)
    face.rect(-0.745, 0.95, 0.67, 0.405, c.linear("#cfe6f5", "#5d8fb5", end=(0.7, 1)))
    face.rect(-0.745, 0.95, 0.67, 0.05, "#22344a")
    face.rect(-0.7, 1.03, 0.42, 0.28, "#f1eee2", stroke="#35597a", stroke_width=2)
    face.rect(-0.7, 1.27, 0.42, 0.04, "#35597a")
    rows = enumerate((0.3, 0.22, 0.34, 0.16))
    face.lines([[(-0.68, 1.22 - row * 0.04), (-0.68 + length, 1.22 - row * 0.04)] for row, length in rows], "#5d6e70", 3)
    for row in range(3):
        face.rect(-0.2, 1.25 - row * 0.09, 0.08, 0.06, "#e0cf88", stroke="#35597a", stroke_width=1.5)
    return c.cropped(0)


def filing_cabinet(view):
    side = view.side(-1.86)
    view.box(-2.4, 0, 2.7, 0.54, 1.4, 0.55, "#1c2629", side="#4a5a5c", top="#5a6a68")
    for row in range(4):
        side.rect(2.73, 0.06 + row * 0.33, 0.49, 0.3, "none", stroke=INK, stroke_width=3)
        side.rect(2.9, 0.24 + row * 0.33, 0.16, 0.06, "#b9c2ae")
    for index, color in enumerate(("#7c3a2e", "#35597a", "#9aa08a")):
        view.box(-2.3, 1.4 + index * 0.06, 2.85, 0.4 - index * 0.03, 0.055, 0.34, darker(color, 0.3), side=color)


def counter(view):
    """The hatch on the lobby, with what the caretaker kept to hand."""
    c, wall = view.canvas, view.side(3.2)
    wall.rect(2.6, 1.05, 1.55, 1.15, c.linear("#1d4040", "#3b6a60"), stroke=INK, stroke_width=10)
    wall.lines([[(2.6 + bar * 0.11, 1.05), (2.6 + bar * 0.11, 2.2)] for bar in range(15)], "#0c1215", 5)
    view.shadow(2.4, 3.0, 0.9, 1.0)
    view.box(2.25, 0, 2.0, 0.95, 0.96, 1.45, "#1f1c16", side=c.linear("#3a3324", "#14120e"))
    view.side(2.25).lines([[(2.0 + panel * 0.24, 0), (2.0 + panel * 0.24, 0.96)] for panel in range(7)], INK, 2, opacity=0.6)
    view.box(2.18, 0.96, 2.0, 1.02, 0.05, 1.5, "#2e281d", top="#6a6248")
    with c.area("flask"):
        flask(view, 2.42, 1.01, 3.25)


def flask(view, x, y, z):
    view.cylinder(x, y, z, 0.06, 0.28, "#c9452f")
    view.cylinder(x, y + 0.28, z, 0.05, 0.08, "#c3cab4")
    view.cylinder(x - 0.1, y, z - 0.14, 0.04, 0.07, "#c3cab4", top="#3a2a14")


def ceiling_fan(view, x, z):
    view.line([(x, 2.8, z), (x, 2.56, z)], INK, 8)
    for dx, dz in (0.75, 0.1), (-0.5, 0.55), (-0.35, -0.5):
        view.level(2.56).polygon([(x, z - 0.06), (x + dx, z + dz - 0.14), (x + dx, z + dz + 0.14), (x, z + 0.06)], "#10181b")
    view.canvas.ellipse(*view.point(x, 2.55, z), 38, 16, "#1c2629")


def notice_board():
    """A plywood panel on a rail, as tall as the door behind it."""
    c = Canvas()
    face = office_view(c).facing(OFFICE_DEPTH - 0.04)
    face.rect(1.8, 0.02, 1.07, 2.12, c.linear("#56605c", "#222b2c"), stroke="#11191c", stroke_width=3)
    face.rect(1.86, 0.92, 0.95, 1.1, c.linear("#8a7048", "#5a4830"), stroke="#2b2014", stroke_width=7)
    sheets = (1.9, 1.58, 0.26, 0.37), (2.2, 1.68, 0.3, 0.26), (2.54, 1.56, 0.23, 0.36), (1.93, 1.04, 0.24, 0.42), \
        (2.23, 1.24, 0.25, 0.35), (2.52, 1.0, 0.24, 0.4)
    for seed, (u, v, width, height) in enumerate(sheets):
        notice(face, u, v, width, height, seed, ("#d2d4c0", "#b9c2ae", "#d9c98a")[seed % 3], (RED, "#35597a")[seed % 2], 4)
    face.ellipse(2.83, 1.0, 0.03, 0.13, INK, opacity=0.4)
    for u in 1.95, 2.72:
        face.ellipse(u, 2.15, 0.035, 0.035, "#8d9a94", stroke=INK)
    face.rect(1.84, 0, 0.99, 0.018, AMBER)
    return c.cropped(2)


def wet_trail():
    """Bare footprints from the desk to the notice board."""
    c = Canvas()
    floor = office_view(c).level(0)
    for step in range(8):
        x, z = 0.95 + step * 0.16, 3.3 + step * 0.13 + step % 2 * 0.17
        floor.ellipse(x, z, 0.075, 0.05, COLD, opacity=0.45)
        floor.ellipse(x + 0.085, z + 0.05, 0.022, 0.03, COLD, opacity=0.45)
    puddle(floor, 2.15, 4.42, 0.36, 0.14, seed=4, color=COLD)
    return c.cropped()


def tile():
    c = office()
    wash(c, INK, 0.35)
    glow(c, (1420, 560), 420, color=AMBER, strength=0.35)
    glow(c, (380, 570), 420, color=GREEN, strength=0.35)
    with c.group(at=(590, 100), scale=1.12):
        bust(c, "ming", "sad")
    vignette(c, strength=0.6)
    return c
