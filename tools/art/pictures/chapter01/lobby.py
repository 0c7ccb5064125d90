"""The lobby: one panorama, two screens wide, whose halves are the scene's two backgrounds."""

import math
from random import Random

from art.kit import (AMBER, BRASS, INK, PAPER, RED, WARM, Camera, Canvas, beam, cone, cracks, digits, gate, glow, litter, mix,
                     notice, person, pipe, puddle, scatter, stains, tiles)

from ..rewards import glint, reward_key

SIDE, HEIGHT, DEPTH = 5.4, 2.85, 5.0
LIFT_X, LIFT_WIDTH, LIFT_HEIGHT = 2.45, 1.2, 2.1
BOXES_X, BOXES_Y, BOX_WIDTH, BOX_HEIGHT = -3.75, 0.62, 0.37, 0.165
NOTICE = (-5.1, 1.3, 0.62, 0.86)
PLANT = -4.0, 4.35
DARK_BRASS = "#4a3a18"


def pictures():
    yield "Chat_BackGround/story01/0101", lobby(1920, 0)
    yield "Chat_BackGround/story01/0102", lobby(1920, 1920)
    yield "Chat_BackGround/story01/0105", lobby(3840, 0)
    for number, draw in {101: lighter_on_shelf, 102: notice_tape, 103: torn_corner, 104: rota_scrap, 110: key_in_the_pot}.items():
        yield f"SceneObjectSprites/story01/{number:04}", cut_out(draw, 0)
    yield "SceneObjectSprites/story01/0105", cut_out(open_lift, 1920)
    yield "SceneObjectSprites/story01/0106", arrow()


def lobby_view(canvas, offset):
    return Camera(canvas, vanish=(1920 - offset, 440), eye=1.5, focal=1300)


def cut_out(draw, offset):
    c = Canvas()
    draw(lobby_view(c, offset))
    return c.cropped()


def lobby(width, offset):
    """The part of the panorama that begins `offset` pixels from its left edge."""
    c = Canvas(width, background=INK)
    view = lobby_view(c, offset)
    for side, furnish, light in (-1, street_end, street_lights), (1, lift_end, lift_lights):
        left = 960 + 960 * side - offset
        if 0 <= left < width:
            with c.clip([(left, 0), (left + 1920, 0), (left + 1920, 1080), (left, 1080)]):
                lamp = shell(view, side)
                furnish(view)
                pillar(view)
                cone(c, lamp, view.point(side * 2.9, 0, 4.2), 1300, strength=0.16, source_width=330)
                glow(c, lamp, 560, 230, strength=0.45)
                c.rect(left, 0, 1920, 1080, c.radial((0.35, INK, 0), (0.7, INK, 0.4), (1, "#03070b", 0.9),
                                                     at=(left + 960 - side * 60, 480), radius=1230))
                view.box(side * 2.9 - 0.6, 2.68, 4.5, 1.2, 0.05, 0.1, "#14262a")
                view.facing(4.5).rect(side * 2.9 - 0.55, 2.645, 1.1, 0.035, "#f2fff0")
                light(view)
    return c


def shell(view, side):
    """The bare half of the room on one side of the pillar. Gives the place of its strip light."""
    c, lamp, start = view.canvas, view.point(side * 2.9, 2.66, 4.5), min(0, side * SIDE)
    plaster = c.radial("#b4c69c", (0.32, "#5f8266"), (1, "#10241f"), at=lamp, radius=1300)
    terrazzo = c.radial("#7d8c6c", (0.45, "#34493c"), (1, "#0a1513"), at=view.point(side * 2.9, 0, 4.6), radius=1100)
    left, right, back, floor, _ = view.room(-SIDE, SIDE, HEIGHT, DEPTH, plaster, terrazzo, "#142a25")
    dado = c.radial("#2f8062", (0.45, "#17503e"), (1, "#081a17"), at=lamp, radius=1400)
    for seed, (wall, u, length) in enumerate(((left if side < 0 else right, 3, DEPTH - 3), (back, start, SIDE))):
        tiles(wall, u, 0, length, 1.1, 0.18, dado, seed=seed + side)
        wall.rect(u, 1.1, length, 0.035, BRASS, opacity=0.55)
        wall.rect(u, 0, length, 0.09, "#06110f")
        stains(wall, u, HEIGHT, length - 0.2, 1.3, 16, seed + side, strength=0.3)
    for column in range(9):
        for row in range(column % 2, 4, 2):
            floor.rect(start + column * 0.6, 2.6 + row * 0.6, 0.6, 0.6, "#06201a", opacity=0.42)
    floor.lines([[(start, z), (start + SIDE, z)] for z in (3.2, 4.4)], BRASS, 2, opacity=0.3)
    litter(floor, start + 0.8, 3.3, 3.8, 1.5, 7, seed=4 + side)
    cracks(back, side * 1.95, HEIGHT, 1.0, seed=6 + side)
    pipe(view, [(start, 2.74, 4.9), (start + SIDE, 2.74, 4.9)], 0.03)
    return lamp


def pillar(view):
    c = view.canvas
    face = view.facing(3.0)
    face.rect(-0.36, 0, 0.72, HEIGHT, c.linear("#3d5a48", (0.2, "#16291f"), (0.8, "#16291f"), "#3d5a48", end=(1, 0)))
    tiles(face, -0.36, 0, 0.72, 1.1, 0.18, "#0e3126")
    face.rect(-0.38, 1.1, 0.76, 0.035, DARK_BRASS)


def street_end(view):
    c, back, wall = view.canvas, view.facing(DEPTH), view.side(-SIDE)
    with c.area("gate"):
        gate(wall, 3.75, 1.1, 2.3, "#0a1418", behind=c.linear("#1c3a58", (0.6, "#4f7f9c"), (1, "#9cc0c4")))
    wall.lines([[(4.2, 1.15), (4.28, 0.98), (4.36, 1.15)]], "#9db4aa", 6)
    wall.rect(4.24, 0.86, 0.09, 0.13, BRASS)
    beam(c, [view.point(-SIDE, 0, z) for z in (3.75, 4.85)], [view.point(-2.6, 0, z) for z in (3.0, 4.3)], "#8cc0e0", 0.3)
    with c.area("notice"):
        notice(back, *NOTICE, seed=11, paper="#e4e0c4", rows=6)
    back.ellipse(NOTICE[0] + 0.46, NOTICE[1] + 0.14, 0.07, 0.07, "none", stroke=RED, stroke_width=3, opacity=0.7)
    with c.area("boxes"):
        letter_boxes(view)
    with c.area("shrine"):
        shrine(view)
    with c.area("plant"):
        dead_plant(view, *PLANT)
    view.shadow(-1.35, 4.4, 0.8, 0.4)
    for x, y, z, width, height in (-1.85, 0, 4.4, 0.6, 0.42), (-1.2, 0, 4.3, 0.45, 0.34), (-1.72, 0.42, 4.45, 0.42, 0.27):
        face = view.box(x, y, z, width, height, 0.42, "#6a5a38")
        face.rect(x + width * 0.42, y + height * 0.6, width * 0.16, height * 0.4, "#b5a56c")
        face.rect(x + 0.05, y + 0.05, 0.13, 0.07, PAPER, opacity=0.4)


def street_lights(view):
    glow(view.canvas, view.point(-1.45, 1.72, 4.85), 230, color="#ff8a3c", strength=0.5)
    glow(view.canvas, view.point(-SIDE, 1.2, 4.3), 260, 460, "#6aa6d8", 0.2)


def box_corner(floor, flat):
    return BOXES_X + flat * BOX_WIDTH, BOXES_Y + (floor - 1) * BOX_HEIGHT


def letter_boxes(view):
    """Eleven floors from the bottom up, and flats A to D across."""
    dice = Random(3)
    board = view.box(BOXES_X - 0.22, BOXES_Y - 0.06, 4.94, 4 * BOX_WIDTH + 0.28, 11 * BOX_HEIGHT + 0.24, 0.06, "#20241a")
    for flat, letter in enumerate("ABCD"):
        digits(board, letter, BOXES_X + flat * BOX_WIDTH + 0.15, BOXES_Y + 11 * BOX_HEIGHT + 0.035, 0.1, WARM, 2.5)
    for floor in range(1, 12):
        digits(board, f"{floor:2}", BOXES_X - 0.18, box_corner(floor, 0)[1] + 0.03, 0.09, WARM, 2.5)
        for flat in range(4):
            u, v = box_corner(floor, flat)
            metal = mix("#5a4a20", "#c9a650", floor / 14 + dice.uniform(0, 0.25))
            board.rect(u, v, BOX_WIDTH - 0.025, BOX_HEIGHT - 0.02, metal)
            board.rect(u + 0.05, v + 0.1, 0.24, 0.02, "#14120a")
            board.rect(u + 0.05, v + 0.03, 0.14, 0.04, PAPER, opacity=dice.uniform(0.4, 0.8))
            board.ellipse(u + 0.28, v + 0.05, 0.012, 0.012, INK)
    u, v = box_corner(9, 2)
    board.blob([(u - 0.04, v - 0.03), (u + 0.2, v - 0.01), (u + 0.39, v - 0.04), (u + 0.38, v + 0.08), (u + 0.39, v + 0.18),
                (u + 0.2, v + 0.16), (u - 0.04, v + 0.19), (u - 0.02, v + 0.08)], "#3f8a6a")
    board.lines([[(u + x, v), (u + x, v - drop)] for x, drop in ((0.06, 0.07), (0.19, 0.13), (0.3, 0.05))], "#3f8a6a", 4)
    board.line([(u + 0.05, v + 0.11), (u + 0.29, v + 0.11)], "#17503e", 3)


def shrine(view):
    """The door god's shelf, with the last tenants' oranges still on it."""
    back = view.facing(4.97)
    back.rect(-1.78, 1.4, 0.66, 0.72, "#7c1f18", stroke=BRASS, stroke_width=3)
    back.polygon([(-1.86, 2.12), (-1.04, 2.12), (-1.2, 2.26), (-1.7, 2.26)], "#5a1610", stroke=BRASS, stroke_width=2)
    back.rect(-1.54, 1.62, 0.18, 0.44, RED)
    back.lines([[(-1.5, v), (-1.4, v - 0.02), (-1.45, v + 0.03), (-1.46, v - 0.05)] for v in (1.98, 1.86, 1.74)], WARM, 2.5)
    view.box(-1.9, 1.33, 4.75, 1.1, 0.06, 0.25, "#5a1610", top="#a03a24")
    view.cylinder(-1.45, 1.39, 4.85, 0.08, 0.13, BRASS, top_radius=0.1)
    front = view.facing(4.85)
    sticks = [[(-1.45 + lean * 0.4, 1.52), (-1.45 + lean, 1.76)] for lean in (-0.06, 0, 0.07)]
    front.lines(sticks, "#2b1208", 2.5)
    front.lines([[stick[1]] * 2 for stick in sticks], "#fff0b4", 6)
    for x, y in (-1.78, 1.44), (-1.67, 1.44), (-1.725, 1.53):
        front.ellipse(x, y, 0.055, 0.052, view.canvas.radial("#f0a030", "#8a4a14"))


def dead_plant(view, x, z):
    view.shadow(x, z, 0.42, 0.3)
    view.cylinder(x, 0, z, 0.17, 0.42, "#4a7a94", top="#1a130c", top_radius=0.26)
    face = view.facing(z)
    for turn, _, dice in scatter(8, 11, -1, 0, 2, 0):
        high = dice.uniform(0.75, 1.15)
        bend, tip = (x + turn * 0.2, high), (x + turn * 0.38 + math.copysign(0.06, turn), high - 0.33)
        face.line([(x + turn * 0.05, 0.42), bend], "#4a3a1c", 4)
        face.blob([bend, bend, (tip[0] + 0.06, high - 0.06), tip, tip, (bend[0] - 0.02, high - 0.16)],
                  dice.choice(("#9a7c38", "#7a5c28", "#b09650")))


def key_in_the_pot(view):
    """Not a door key: the counters' own amber key, with their glint, so that it reads as a reward beside the chained gate
    and the lift that wants its key."""
    x, z = PLANT
    face, c = view.facing(z), view.canvas
    at = face.point(x + 0.12, 0.52)
    glow(c, at, 70, color=AMBER, strength=0.7)
    reward_key(c, at, 0.3 * view.scale(z) / 500, turn=-28)
    glint(c, face.point(x + 0.22, 0.6), 16)


def lift_end(view):
    c, back, wall = view.canvas, view.facing(DEPTH), view.side(SIDE)
    wall.rect(3.8, 1.0, 1.0, 1.1, "#0a1614", stroke="#3a3018", stroke_width=8)
    wall.lines([[(3.8, 1.35 + i * 0.075), (4.8, 1.35 + i * 0.075)] for i in range(10)], "#3d5a50", 8)
    for seed, (u, v) in enumerate(((4.1, 1.7), (4.5, 1.5), (0.68, 1.7))):
        notice(back, u, v, 0.26, 0.36, seed=seed, paper="#aab596")
    with c.area("clock"):
        lobby_clock(back, 1.62, 2.3, 0.2)
    with c.area("intercom"):
        intercom(view, 1.3, 1.15)
    puddle(view.level(0), 1.7, 4.65, 0.6, 0.35, seed=5)
    with c.area("lift"):
        lift_doors(back)
    # He stands where his portrait will cover him, so that a conversation does not show him twice.
    with c.area("ming"):
        ming(view, 4.8, 4.15)
    view.shadow(4.2, 3.6, 1.4, 0.55)
    face = view.box(3.3, 0, 3.4, 2.1, 0.86, 0.5, "#5a4026")
    face.lines([[(3.3 + i * 0.2, 0.05), (3.3 + i * 0.2, 0.8)] for i in range(1, 10)], INK, 2, opacity=0.5)
    view.box(3.24, 0.86, 3.35, 2.16, 0.05, 0.6, "#6a5430")
    litter(view.level(0.91), 4.1, 3.55, 0.5, 0.15, 2, seed=3)
    letter_rack(view)
    with c.area("flask"):
        view.cylinder(3.5, 0.91, 3.65, 0.07, 0.3, RED)
        view.cylinder(3.5, 1.21, 3.65, 0.055, 0.08, "#c3cac0")
        view.cylinder(3.62, 0.91, 3.52, 0.04, 0.09, PAPER, top="#20160e", top_radius=0.05)


def lift_lights(view):
    glow(view.canvas, view.point(4.8, 1.4, 4.15), 280, color=WARM, strength=0.2)
    glow(view.canvas, view.point(1.62, 1.5, 4.9), 220, color=AMBER, strength=0.35)
    glow(view.canvas, view.point(LIFT_X + 0.6, 2.36, DEPTH), 110, 70, AMBER, 0.4)


def lobby_clock(wall, u, v, radius):
    wall.ellipse(u, v, radius, radius, "#d9dcc0", stroke=DARK_BRASS, stroke_width=7)

    def hand(turns, inner, outer):
        return [(u + radius * reach * math.sin(turns * math.tau), v + radius * reach * math.cos(turns * math.tau))
                for reach in (inner, outer)]

    wall.lines([hand(hour / 12, 0.74, 0.86) for hour in range(12)], INK, 2)
    wall.lines([hand((11 + 47 / 60) / 12, 0, 0.48), hand(47 / 60, 0, 0.72)], INK, 4)


def intercom(view, x, y):
    c = view.canvas
    view.facing(DEPTH).line([(x + 0.14, y + 0.55), (x + 0.14, y + 0.8), (x - 0.1, y + 0.8), (x - 0.1, 2.74)], "#20302a", 5)
    face = view.box(x, y, 4.94, 0.64, 0.56, 0.06, BRASS, front=c.linear("#e0b858", "#8a6a2a"))
    face.lines([[(x + 0.16 + i * 0.028, y + 0.42 + j * 0.028)] * 2 for i in range(-3, 4) for j in range(-3, 4)
                if i * i + j * j < 11], "#2b1e0c", 4)
    face.rect(x + 0.06, y + 0.2, 0.2, 0.09, PAPER)
    face.rect(x + 0.32, y + 0.44, 0.24, 0.07, "#2b1e0c")
    for key in range(12):
        face.rect(x + 0.33 + key % 3 * 0.085, y + 0.06 + key // 3 * 0.088, 0.062, 0.066, DARK_BRASS)
    face.ellipse(x + 0.1, y + 0.1, 0.03, 0.03, "#5a2a14")
    face.line([(x + 0.1, y + 0.1), (x + 0.2, y + 0.1)], "#e4ece2", 5)
    stains(view.facing(DEPTH), x + 0.05, y, 0.4, 1.1, 6, seed=2, strength=0.6)


def lift_doors(wall):
    c, middle = wall.canvas, LIFT_X + LIFT_WIDTH / 2
    wall.rect(LIFT_X - 0.12, 0, LIFT_WIDTH + 0.24, LIFT_HEIGHT + 0.12, c.linear("#d4b058", "#4a3a18"))
    wall.rect(LIFT_X - 0.02, 0, LIFT_WIDTH + 0.04, LIFT_HEIGHT + 0.02, INK)
    for u in LIFT_X, middle + 0.008:
        wall.rect(u, 0.02, 0.592, LIFT_HEIGHT - 0.02, c.linear("#3f7a5e", "#12302a", end=(0.5, 1)))
        wall.rect(u + 0.08, 0.14, 0.43, 1.84, "none", stroke=BRASS, stroke_width=2, opacity=0.7)
        wall.polygon([(u + 0.296, 1.8), (u + 0.43, 1.52), (u + 0.296, 1.24), (u + 0.16, 1.52)], "#06110f", stroke=BRASS,
                     stroke_width=4)
    wall.rect(middle - 0.2, 2.26, 0.4, 0.22, "#1a1408", stroke=BRASS, stroke_width=3)
    wall.rect(LIFT_X - 0.3, 1.16, 0.13, 0.3, BRASS)
    wall.ellipse(LIFT_X - 0.235, 1.38, 0.03, 0.03, "#2b1e0c")
    wall.line([(LIFT_X - 0.235, 1.28), (LIFT_X - 0.235, 1.21)], INK, 4)


def letter_rack(view):
    """On the desk, where it hides Ming's elbows: they are wider than his portrait's neck."""
    face = view.box(4.02, 0.91, 3.72, 0.72, 0.31, 0.12, "#4a3420")
    for row in range(2):
        for column in range(4):
            u, v = 4.04 + column * 0.173, 0.93 + row * 0.143
            face.rect(u, v, 0.16, 0.128, "#1a120c")
            if (row + column * 2) % 3:
                face.rect(u + 0.015, v, 0.12, 0.04 + 0.02 * (column % 2), "#8f9578")


def ming(view, x, z):
    view.shadow(x, z, 0.4, 0.25)
    person(view.canvas, view.point(x, 0, z), 1.8 * view.scale(z), "ming", "cool", hands=(44, 860))


def lighter_on_shelf(view):
    face = view.facing(4.8)
    glow(view.canvas, face.point(-1.0, 1.48), 52, color=WARM, strength=0.6)
    face.rect(-1.035, 1.39, 0.075, 0.15, "#48c088", stroke=INK, stroke_width=1.5)
    face.rect(-1.035, 1.54, 0.075, 0.045, "#e4ece2", stroke=INK, stroke_width=1.5)


def notice_tape(view):
    x, y, width, height = NOTICE
    wall = view.facing(DEPTH)
    wall.rect(x - 0.1, y - 0.06, width + 0.2, height + 0.18, "none")
    wall.polygon([(x + width - 0.22, y + height + 0.07), (x + width - 0.17, y + height + 0.12),
                  (x + width + 0.09, y + height - 0.13), (x + width + 0.03, y + height - 0.19)], "#ffe9a0", opacity=0.9,
                 stroke="#a08f5c")


def torn_corner(view):
    x, y, width, height = NOTICE
    wall = view.facing(DEPTH)
    wall.rect(x - 0.1, y - 0.06, width + 0.2, height + 0.18, "none")
    fold = [(x + width - 0.27, y + height + 0.008), (x + width + 0.012, y + height - 0.29)]
    wall.polygon([*fold, (x + width + 0.02, y + height + 0.02)], "#42604e")
    wall.polygon([*fold, (x + width - 0.24, y + height - 0.28)], "#a9a88c", stroke="#5d6450")


def rota_scrap(view):
    u, v = box_corner(9, 2)
    face = view.facing(4.93)
    glow(view.canvas, face.point(u + 0.22, v + 0.17), 46, color=AMBER, strength=0.7)
    face.polygon([(u + 0.15, v + 0.11), (u + 0.28, v + 0.11), (u + 0.32, v + 0.22), (u + 0.26, v + 0.2), (u + 0.23, v + 0.26),
                  (u + 0.17, v + 0.23)], "#fff2c8")
    face.ellipse(u + 0.22, v + 0.17, 0.016, 0.016, RED)


def open_lift(view):
    """The car as it waits with both leaves slid back into the frame and its brass gate folded to one side: the same
    veneer, green enamel and rail as inside, and a wet floor."""
    c, wall = view.canvas, view.facing(DEPTH)
    left, right, top, back = LIFT_X + 0.09, LIFT_X + LIFT_WIDTH - 0.09, LIFT_HEIGHT - 0.01, DEPTH + 1.4
    wall.rect(LIFT_X - 0.32, 0, LIFT_WIDTH + 0.44, 2.22, "none")
    with c.clip(wall.corners(left, 0.02, right - left, top - 0.02)):
        wall.rect(left, 0.02, right - left, top - 0.02, "#2c1a0c")
        inside, side = view.facing(back), view.side(right)
        inside.rect(left, 0, right - left, top, c.linear("#ffe6b4", (0.5, "#d89a44"), (1, "#7a4c1c")))
        side.rect(DEPTH, 0, back - DEPTH, top, c.linear("#b87a34", "#4a2c12", end=(1, 0)))
        for surface, u, length in (inside, left, right - left), (side, DEPTH, back - DEPTH):
            surface.rect(u, 0, length, 0.9, "#2f6e52")
            surface.rect(u, 0.88, length, 0.04, BRASS)
        side.lines([[(DEPTH + 0.35 * i, 0.92), (DEPTH + 0.35 * i, top)] for i in range(1, 4)], "#3a2410", 3, opacity=0.5)
        floor = view.level(0.02)
        floor.rect(left, DEPTH, right - left, back - DEPTH, "#173a30")
        puddle(floor, left + 0.5, DEPTH + 0.45, 0.4, 0.35, seed=7, shine=WARM)
        inside.rect(left + 0.1, 1.15, 0.5, 0.7, "#fff6dc", opacity=0.3)
        bundle = view.facing(DEPTH + 0.06)
        bundle.rect(right - 0.2, 0.02, 0.2, top - 0.04, "#1a1408", opacity=0.5)
        bundle.lines([[(right - 0.19 + i * 0.035, 0.02), (right - 0.19 + i * 0.035, top - 0.02)] for i in range(6)], BRASS, 5)
        bundle.lines([[(right - 0.195, v + 0.04), (right - 0.02, v)] for v in (0.4, 1.0, 1.6)], BRASS, 4)
    # The two leaves, slid back: only their edges show in the frame.
    for u in LIFT_X, right:
        wall.rect(u, 0.02, 0.09, LIFT_HEIGHT - 0.02, c.linear("#3f7a5e", "#12302a", end=(0.5, 1)))
        wall.line([(u + (0.085 if u == LIFT_X else 0.005), 0.02), (u + (0.085 if u == LIFT_X else 0.005), LIFT_HEIGHT)],
                  BRASS, 3)


def arrow():
    c = Canvas(120, 120)
    glow(c, (60, 60), 60, color=AMBER, strength=0.7)
    c.polygon([(60, 24), (92, 62), (72, 62), (72, 94), (48, 94), (48, 62), (28, 62)], "#ffe0a0")
    return c
