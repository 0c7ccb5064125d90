"""The store room, where Lin is locked in."""

from random import Random

import math

from art.kit import (AMBER, COLD, INK, PAPER, RED, TEAL, WALL, WARM, Camera, Canvas, Surface, bust, cable, cone, cracks, darker,
                     digits, glow, litter, mix, notice, pipe, puddle, stains, tiles, torch, vignette, wash)

LEFT, RIGHT, HEIGHT, DEPTH = -3.0, 2.1, 2.9, 5.6
STEEL = "#3d5558"
CARD = "#8a7048"
GREEN = "#6ee08c"

# The caretaker's wall, the room's right one, in its own metres as one faces it from the bench: u runs to the right
# (towards the door) and v up. The corner's view looks straight at it; the room's view sees it from the far end.
BOARD = -0.65, 1.25, 1.3, 0.98
SIDE_NOTICES = (-0.57, 1.8), (0.33, 1.78), (0.36, 1.36)
CLOCK = 1.17, 2.06, 0.19
COAT = 1.2, 1.68
# Where u = 0 lies along the room's depth.
WALL_MIDDLE = 4.9


def pictures():
    yield "Chat_BackGround/story01/0001", store_room()
    yield "Chat_BackGround/story01/0006", store_room(lit=False)
    yield "SceneObjectSprites/story01/0003", torch_on_the_shelf()
    yield "SceneObjectSprites/story01/0011", keypad_lamp(RED)
    yield "SceneObjectSprites/story01/0012", keypad_lamp(GREEN)
    yield "ChapterBackGround/story01/00", tile()


def store_room_view(canvas):
    return Camera(canvas, vanish=(1130, 430), eye=1.55, focal=1250)


def store_room(lit=True):
    c = Canvas(background=INK)
    view = store_room_view(c)
    lamp = view.point(-0.5, 2.62, 4.5)
    plaster = c.radial("#93b5a4", (0.3, WALL), (1, TEAL), at=lamp, radius=1250)
    concrete = c.radial("#66796e", (0.4, "#2a3f42"), (1, "#081016"), at=view.point(-0.5, 0, 4.7), radius=1000)
    ceiling = c.radial("#4b7268", (0.4, "#1d3a3c"), (1, "#08141a"), at=lamp, radius=900)
    left, right, back, floor, _ = view.room(LEFT, RIGHT, HEIGHT, DEPTH, plaster, concrete, ceiling)

    dado = c.radial("#3b6a60", (0.4, "#1d4040"), (1, "#08141a"), at=lamp, radius=1300)
    for seed, (wall, start, length) in enumerate(((left, 2, DEPTH - 2), (right, 2, DEPTH - 2), (back, LEFT, RIGHT - LEFT))):
        tiles(wall, start, 0, length, 0.9, 0.18, dado, seed=seed)
        wall.rect(start, 0.9, length, 0.04, "#0b1a1e")
        wall.rect(start, 0, length, 0.08, "#070f13")
        stains(wall, start, HEIGHT, length - 0.2, 1.5, 18, seed)
    tiles(floor, LEFT, 2.4, RIGHT - LEFT, DEPTH - 2.4, 0.55, wear=0.25)
    cracks(back, 0.45, 2.9, 1.1, seed=4)
    cracks(right, 3.9, 2.8, 1.4, seed=2)
    # The flood's tide mark, never painted over.
    back.line([(LEFT + i * 0.3, 2.33 + 0.012 * (i % 3)) for i in range(18)], "#2a2a1a", 5, opacity=0.3)

    with c.area("meters"):
        lit_meter = meter_wall(view, -2.55, 1.02)
    with c.area("door"):
        steel_door(back, 0.72)
    with c.area("keypad"):
        keypad(view, 1.8, 1.15)
    puddle(floor, 1.0, 5.0, 0.85, 0.55, seed=3)
    for step in range(5):
        floor.ellipse(0.62 - step * 0.13 + step % 2 * 0.13, 4.45 - step * 0.17, 0.04, 0.07, "#08161c", opacity=0.6)
    litter(floor, -1.9, 3.1, 3.2, 2.0, 9, seed=5)
    caretakers_wall(view, lit)
    notice(back, 0.28, 1.4, 0.24, 0.34, seed=7, paper="#c3cab4")

    for z in 5.1, 3.9:
        view.box(LEFT, 2.72, z, RIGHT - LEFT, 0.18, 0.22, "#13262b")
    pipe(view, [(1.75, 2.58, 2), (1.75, 2.58, 5.5), (0.55, 2.58, 5.5), (0.55, 0, 5.5)], 0.045)
    pipe(view, [(1.95, 2.4, 2), (1.95, 2.4, 5.6)], 0.03, "#4a2a22")
    cable(view, (-2.9, 2.7, 3.6), (-1.1, 2.68, 4.5), 0.2)
    cable(view, (0.1, 2.68, 4.5), (1.75, 2.6, 3.9), 0.13, width=3)

    with c.area("shelves"):
        shelves(view)
    with c.area("bench"):
        bench(view)
    view.shadow(-2.0, 5.15, 0.35, 0.25)
    view.line([(-2.05, 0.2, 5.15), (-2.3, 1.0, 5.55)], "#6f5c3a", 6)
    view.cylinder(-2.0, 0, 5.15, 0.14, 0.3, "#7c2a22", top=INK, top_radius=0.18)

    if lit:
        cone(c, lamp, view.point(-0.5, 0, 4.0), 1250, strength=0.2, source_width=320)
        glow(c, lamp, 520, 260, strength=0.55)
        glow(c, view.point(-0.5, 0, 4.3), 480, 110, strength=0.25)
    else:
        # Pitch dark but for the one meter that still turns: its amber is all that shows of the room, and it fades
        # long before the shelves, the bench or the dead tube.
        wash(c, "#02050c", 0.9)
        glow(c, lit_meter, 700, 560, color=AMBER, strength=0.26)
        glow(c, view.point(-0.5, 0, 4.4), 560, 150, color=AMBER, strength=0.16)
    vignette(c, (1000, 480), 0.92 if lit else 0.8, 0.62)
    view.box(-1.12, 2.63, 4.5, 1.24, 0.05, 0.1, "#14262a" if lit else "#05090c")
    view.facing(4.5).rect(-1.07, 2.595, 1.14, 0.035, "#effff8" if lit else "#0a1114")
    glow(c, lit_meter, 190, color=AMBER, strength=0.75)
    return c


def caretakers_wall(view, lit):
    """Over the bench, seen from the far end: his board, his clock and his coat, as the corner's own view shows them."""
    wall = Surface(view, lambda u, v: (RIGHT, v, WALL_MIDDLE - u))
    board_and_notices(wall, lit)
    if lit:
        timetable_on_the_wall(wall)
    else:
        board_in_the_dark(wall)
    wall_clock(wall, *CLOCK, lit)
    raincoat(wall, *COAT)


def board_and_notices(wall, lit):
    u, v, width, height = BOARD
    wall.rect(u, v, width, height, "#3a2c1c" if lit else "#10181a")
    wall.rect(-0.61, 1.29, 1.22, 0.9, wall.canvas.radial("#b59058", "#4a3a24") if lit else "#0a1216")
    paper = "#b9bca4" if lit else "#18262a"
    for seed, (u, v) in enumerate(SIDE_NOTICES):
        notice(wall, u, v, 0.22, 0.32, seed, paper, RED if lit else "#22262a")


def board_in_the_dark(wall):
    """The middle sheet and the board sunk in the dark; only the frame catches the meter's amber."""
    notice(wall, -0.24, 1.5, 0.48, 0.62, 5, "#1d2e32", "#22262a")
    wall.rect(*BOARD, "#02050c", opacity=0.6)
    wall.rect(*BOARD, "none", stroke=AMBER, stroke_width=3, opacity=0.4)


def timetable_on_the_wall(wall):
    """The evening's departures with Mr Ho's note, too far off to read: their sheet, its blue head, its rows."""
    wall.rect(-0.36, 1.42, 0.55, 0.72, INK, opacity=0.35)
    wall.rect(-0.375, 1.43, 0.55, 0.72, "#ddd6b8")
    wall.rect(-0.375, 2.03, 0.55, 0.12, "#22304f")
    for row in range(5):
        wall.rect(-0.34, 1.88 - row * 0.11, 0.26, 0.05, "#1a2229", opacity=0.8)
    wall.polygon([(0.03, 1.35), (0.39, 1.37), (0.375, 1.66), (0.015, 1.64)], "#f0d27a")
    wall.lines([[(0.1 + i * 0.07, 1.4), (0.14 + i * 0.07, 1.4)] for i in range(4)], RED, 3)


def wall_clock(wall, u, v, radius, lit=True):
    """His clock, stopped at 23:47 like the rest."""
    wall.ellipse(u, v, radius, radius, "#8fa096" if lit else "#1a2226", stroke="#1a1814", stroke_width=6)
    for hour in range(12):
        sin, cos = math.sin(math.radians(hour * 30)), math.cos(math.radians(hour * 30))
        wall.line([(u + radius * 0.7 * sin, v + radius * 0.7 * cos), (u + radius * 0.84 * sin, v + radius * 0.84 * cos)],
                  INK, 2)
    for degrees, length, weight in (330 + 47 / 2, 0.48, 6), (47 * 6, 0.74, 4):
        sin, cos = math.sin(math.radians(degrees)), math.cos(math.radians(degrees))
        wall.line([(u - radius * 0.08 * sin, v - radius * 0.08 * cos), (u + radius * length * sin, v + radius * length * cos)],
                  INK, weight)


def raincoat(wall, u, top):
    """Mr Ho's coat on its hook, still wet."""
    wall.line([(u, top + 0.02), (u, top + 0.1)], "#1a1814", 5)
    wall.polygon([(u - 0.05, top), (u + 0.05, top), (u + 0.21, top - 0.16), (u + 0.28, top - 1.15), (u + 0.04, top - 1.2),
                  (u - 0.26, top - 1.16), (u - 0.21, top - 0.16)], wall.canvas.linear("#4a6458", "#16241f", end=(1, 0.4)))
    wall.blob([(u - 0.15, top - 0.08), (u, top + 0.1), (u + 0.15, top - 0.08), (u, top - 0.36)], "#101a18", stroke="#5a7668")
    wall.lines([[(u + side, top - 0.3), (u + side * 1.3, top - 1.1)] for side in (-0.14, 0.01, 0.15)], "#0c1614", 3)
    wall.line([(u - 0.2, top - 0.2), (u - 0.24, top - 0.9)], COLD, 2, opacity=0.4)


def keypad_lamp(color):
    """The keypad's lamp, red while it is locked and green once the code has opened the door."""
    c = Canvas()
    view = store_room_view(c)
    at = view.point(1.89, 1.42, 5.54)
    c.rect(at[0] - 64, at[1] - 64, 128, 128, "none")
    view.facing(5.54).rect(1.805, 1.39, 0.17, 0.06, color)
    glow(c, at, 60, color=color, strength=0.7)
    return c.cropped()


def meter_wall(view, x, y):
    """Eleven floors across and four flats down. Gives the place of the one meter that is lit."""
    board = view.box(x - 0.08, y - 0.08, 5.55, 2.78, 1.3, 0.05, "#1c2420")
    for floor in range(11):
        u = x + floor * 0.24
        board.line([(u + 0.11, y + 1.22), (u + 0.11, 2.5), (-1.4 + floor * 0.035, 2.62), (-1.4 + floor * 0.035, HEIGHT)],
                   "#0d1a1e", 3)
        for flat in range(4):
            v, lit = y + (3 - flat) * 0.29, (floor, flat) == (8, 2)
            near = 1 - abs(u + 0.5) / 3.2
            board.rect(u + 0.015, v - 0.012, 0.2, 0.25, INK, opacity=0.6)
            board.rect(u, v, 0.2, 0.25, "#8a6a34" if lit else mix("#1d3034", "#5b7670", near))
            board.ellipse(u + 0.1, v + 0.15, 0.075, 0.075, WARM if lit else mix("#31484a", "#a9c4b6", near), stroke=INK)
            board.rect(u + 0.052, v + 0.155, 0.096, 0.03, "#10181a")
            board.line([(u + 0.06, v + 0.12), (u + 0.14, v + 0.12)], RED if lit else "#223236", 1.6)
            if not lit:
                board.rect(u + 0.05, v + 0.02, 0.1, 0.032, PAPER, opacity=0.2 + 0.4 * near)
    return board.point(x + 8 * 0.24 + 0.1, y + 0.29 + 0.15)


def steel_door(wall, u):
    wall.rect(u - 0.07, 0, 1.06, 2.14, "#0c181c")
    wall.rect(u, 0.02, 0.92, 2.05, wall.canvas.linear("#5a7672", "#1d3034", end=(0.6, 1)))
    stains(wall, u, 2.05, 0.8, 1.3, 7, seed=9, color="#4a2410", strength=0.55)
    wall.rect(u + 0.08, 0.1, 0.76, 1.89, "none", stroke=INK, stroke_width=2, opacity=0.5)
    wall.rect(u + 0.22, 0.22, 0.48, 0.3, "#0c181c")
    wall.lines([[(u + 0.24, 0.26 + i * 0.055), (u + 0.68, 0.26 + i * 0.055)] for i in range(5)], STEEL, 4)
    wall.lines([[(u + side, 0.15 + i * 0.3)] * 2 for side in (0.04, 0.88) for i in range(7)], "#8fb0a0", 4, opacity=0.6)
    digits(wall, "B1", u + 0.33, 1.55, 0.2, "#c3cab4", 5, opacity=0.6)
    wall.rect(u + 0.76, 0.92, 0.07, 0.24, "#101c20")
    wall.line([(u + 0.8, 1.06), (u + 0.63, 1.06)], "#b5c8bd", 7)


def keypad(view, x, y):
    face = view.box(x - 0.02, y, 5.54, 0.22, 0.33, 0.06, "#7b8f88")
    # The lamp itself is a scene object, so that it can turn from red to green.
    face.rect(x + 0.005, y + 0.24, 0.17, 0.06, "#2a1614")
    for key in range(12):
        face.rect(x + 0.01 + key % 3 * 0.057, y + 0.02 + key // 3 * 0.052, 0.044, 0.038, "#16262a")


def shelves(view):
    """A steel rack along the left wall, with what the tenants did not come back for."""
    near, far, front = 3.1, 5.0, -2.45
    view.shadow(-2.6, 4.1, 0.7, 1.3)
    view.side(LEFT).rect(near, 0, far - near, 2.3, INK, opacity=0.45)
    dice = Random(12)
    for y in 0.15, 2.2, 0.7, 1.7, 1.2:
        view.box(LEFT, y, near, front - LEFT, 0.04, far - near, "#1c3034", side="#4f6c68")
        z = far - 0.05
        while z > near + 0.4:
            size = dice.uniform(0.22, 0.42)
            z -= size + 0.05
            color = darker(dice.choice((CARD, "#5d7468", "#7c3a2e", "#9aa08a", "#35597a")), dice.uniform(0.2, 0.5))
            if dice.random() < 0.35:
                view.cylinder(front - 0.16, y + 0.04, z + size / 2, size * 0.36, dice.uniform(0.18, 0.3), color)
            else:
                tall = dice.uniform(0.2, 0.38)
                view.box(front - 0.45, y + 0.04, z, 0.42, tall, size, darker(color, 0.45), side=color)
                view.side(front - 0.03).rect(z + size * 0.25, y + tall * 0.45, size * 0.5, 0.07, PAPER, opacity=0.35)
    for z in far, (near + far) / 2, near:
        view.box(front - 0.03, 0, z, 0.04, 2.35, 0.04, "#14262a", side="#5a7672")


def bench(view):
    """The caretaker's bench, out of the lamp's reach, with his radio on it."""
    view.shadow(1.7, 3.7, 0.7, 0.9)
    for x, z in (1.32, 4.2), (2.0, 3.1), (1.32, 3.1):
        view.box(x, 0, z, 0.06, 0.78, 0.06, "#1a1814")
    view.box(1.3, 0.62, 3.08, 0.8, 0.16, 1.2, "#1f1c16")
    view.box(1.26, 0.78, 3.02, 0.84, 0.05, 1.3, "#2e281d", top="#4f4a36")
    litter(view.level(0.83), 1.5, 3.25, 0.3, 0.3, 2, seed=3)
    with view.canvas.area("radio"):
        face = view.box(1.48, 0.83, 3.95, 0.42, 0.24, 0.14, "#7a3428")
        face.rect(1.505, 0.855, 0.22, 0.19, "#1c1512")
        face.lines([[(1.515, 0.875 + i * 0.03), (1.715, 0.875 + i * 0.03)] for i in range(6)], "#8a7a5a", 2)
        face.rect(1.745, 0.98, 0.13, 0.06, "#c9c39a")
        face.ellipse(1.81, 0.91, 0.038, 0.038, "#b5b59c")
    face.line([(1.85, 1.07), (1.66, 1.5)], "#9db4aa", 2)
    view.cylinder(1.38, 0.83, 3.25, 0.04, 0.1, "#a9b4a2", top="#20160e")


def torch_on_the_shelf():
    c = Canvas()
    at = store_room_view(c).point(-2.4, 1.3, 4.25)
    glow(c, at, 100, 70, strength=0.4)
    with c.group(at=at, scale=0.23, turn=-6):
        torch(c, empty=True)
    return c.cropped()


def tile():
    c = store_room()
    c.place(keypad_lamp(RED))
    with c.group(at=(430, 330), scale=0.86):
        bust(c, "lin", "serious")
    vignette(c, (950, 500), 0.6)
    return c
