"""The pump house, which Old Yu used as his darkroom."""

import math
from random import Random

from art.kit import (AMBER, COLD, INK, PAPER, WARM, Camera, Canvas, around, beam, cone, darker, digits, figure, glow, layers,
                     pipe, puddle, scribble, stains, tiles, vignette, wheel)

from .items import opener
from .roof import yu_standing

VIEW = {"vanish": (860, 450)}
LAMP = 1330, 200
SAFELIGHT = "#ff5a3c"


def pictures():
    yield "Chat_BackGround/story01/0203", layers(darkroom)
    yield "SceneObjectSprites/story01/0210", wheel_cage(locked=True, holds_wheel=True)
    yield "SceneObjectSprites/story01/0211", wheel_cage(locked=False, holds_wheel=True)
    yield "SceneObjectSprites/story01/0212", wheel_cage(locked=False, holds_wheel=False)
    for number, draw in (213, hung_opener), (214, scraps), (215, old_yu):
        yield f"SceneObjectSprites/story01/{number:04}", layers(draw).cropped()


def darkroom(c):
    view = Camera(c, **VIEW)
    plaster = c.radial("#d8644a", (0.3, "#7a3030"), (0.7, "#35202a"), (1, "#14161e"), at=LAMP, radius=1400)
    boards = c.radial("#5a2c2a", "#14141a", at=(1200, 800), radius=1000)
    left, right, back, floor, _ = view.room(-2.7, 3.3, 2.8, 4.6, plaster, boards, "#1a1016")
    tiles(floor, -2.7, 1.6, 6, 3, 0.6, wear=0.2)
    back.lines([[(-2.7, y / 5), (3.3, y / 5)] for y in range(1, 14)]
               + [[(x / 2 + y % 2 / 4 - 0.2, y / 5 + up) for up in (0, 0.2)] for x in range(-5, 7) for y in range(14)],
               INK, 2, opacity=0.16)
    for wall, start, width in (back, -2.7, 5.9), (left, 2, 2.5), (right, 2, 2.5):
        stains(wall, start, 2.8, width, 1.5, 16)
    left.rect(3.4, 1.6, 0.9, 0.7, "#6aa0b8")
    left.lines([[(3.4, y / 100), (4.3, y / 100)] for y in range(160, 235, 14)], INK, 20)
    pipe(view, [(-2.35, 0.3, 4.4), (-2.35, 2.55, 4.4), (0.9, 2.55, 4.4), (0.9, 2.8, 4.4)], 0.07, "#4a3438", SAFELIGHT)
    pump_board(view)
    clock(c, 1010, 268)
    puddle(floor, -0.2, 3.2, 0.7, 0.3, shine=SAFELIGHT)
    with c.area("pumps"):
        pump(view, -1.75, 3.7)
        pump(view, -1.9, 2.95)
    shelf(view)
    work_table(view)
    prints(c)
    beam(c, [left.point(3.4, 2.3), left.point(3.4, 1.6)], [(900, 760), (480, 960)], "#9cc8ea", 0.13)
    vignette(c, (1050, 480), 0.8, 0.7)
    c.line([(LAMP[0], 0), LAMP], INK, 5)
    cone(c, LAMP, (LAMP[0], 720), 900, SAFELIGHT, 0.3, 70)
    glow(c, LAMP, 330, color=SAFELIGHT, strength=0.8)
    c.circle(*LAMP, 27, "#ffc8a8")
    c.path(f"M{LAMP[0] - 70} 196Q{LAMP[0]} 110 {LAMP[0] + 70} 196Z", "#24141a")


def pump_board(view):
    c = view.canvas
    view.facing(4.55).lines([[(x, 0), (x, 1)] for x in (-1.7, -1.5, -1.1)], "#1c1a20", 10)
    with c.area("board"):
        front = view.box(-2, 1, 4.4, 1.35, 1, 0.2, "#55737f", c.linear("#6a8894", "#3c4c5c"))
    for index, mark in enumerate(("3", "11", "16")):
        x = -1.73 + index * 0.405
        front.ellipse(x, 1.7, 0.165, 0.165, "#f1e8c8", stroke="#22333a", stroke_width=5)
        front.line([(x, 1.72), (x - 0.09, 1.8)], INK, 3)
        digits(front, mark, x - 0.03 * len(mark), 1.59, 0.09, "#c2301c", 3)
    front.line([(-1.92, 1.43), (-0.73, 1.43)], "#c9a23c", 10, stroke_dasharray="14 20")
    front.rect(-1.92, 1.08, 1.19, 0.26, "#22333a")
    for index in range(5):
        front.ellipse(-1.78 + index * 0.228, 1.21, 0.08, 0.08, "#8ad8ac", stroke="#9aa8a2", stroke_width=3)
    scribble(c, 530, 612, 170, Random(3), "#e8d8c8", 10, 2)
    glow(c, front.point(-1.3, 1.4), 300, color=COLD, strength=0.18)


def clock(c, x, y):
    with c.area("clock"):
        c.circle(x, y, 50, "#f0b8a0", stroke="#24141a", stroke_width=9)
    c.lines([[around(x, y, 35, hour * 30), around(x, y, 42, hour * 30)] for hour in range(12)], INK, 2.5)
    c.line([around(x, y, 24, 353.5), (x, y), around(x, y, 36, 282)], INK, 4.5)


def pump(view, x, z):
    c = view.canvas
    view.shadow(x + 0.3, z + 0.1, 0.9, 0.4)
    view.box(x - 0.35, 0, z, 1.25, 0.12, 0.4, "#3a3034")
    with c.group(at=view.point(x, 0.12, z + 0.15), scale=view.scale(z) / 100):
        iron = c.linear("#8a6a68", (0.25, "#3d6a68"), (1, "#101c22"))
        c.stroke("M-5-40V-66Q-5-80-19-80H-80", "#22363a", 15)
        c.rect(-17, -60, 24, 6, "#4a5a5c", 2)
        c.rect(10, -28, 30, 9, "#8a8484")
        c.rect(28, -44, 58, 42, iron, 8)
        c.lines([[(35, y), (79, y)] for y in range(-37, -5, 6)], INK, 1.4, opacity=0.6)
        c.circle(-5, -25, 26, iron, stroke=INK, stroke_width=1)
        c.circle(-5, -25, 10, "#16262c", stroke="#8a6a68", stroke_width=2)
        c.lines([[(-5 + 19 * math.cos(step), -25 + 19 * math.sin(step))] * 2 for step in (i * math.tau / 8 for i in range(8))],
                "#a89088", 3)


def shelf(view):
    with view.canvas.area("bottles"):
        view.box(2, 1.55, 4.3, 1.3, 0.04, 0.3, "#5a3424")
        dice = Random(2)
        for index in range(6):
            x, tall = 2.1 + index * 0.2, dice.uniform(0.2, 0.34)
            view.cylinder(x, 1.59, 4.4, 0.07, tall, dice.choice(("#6a3818", "#3a2820", "#8a4a28")))
            view.cylinder(x, 1.59 + tall, 4.4, 0.03, 0.07, "#24141a")
            view.facing(4.32).rect(x - 0.07, 1.65, 0.1, 0.09, "#f0b8a0")


def work_table(view):
    c, wood = view.canvas, "#6a3c2a"
    view.shadow(1.8, 3.7, 1.5, 0.7)
    for x, z in (0.85, 4.3), (2.8, 4.3), (0.85, 3.15), (2.8, 3.15):
        view.box(x, 0, z, 0.08, 0.76, 0.08, darker(wood, 0.5))
    view.box(1.5, 0, 3.7, 0.6, 0.4, 0.4, "#4a3024")
    view.box(0.78, 0.72, 3.1, 2.2, 0.1, 1.35, darker(wood, 0.2), top=c.radial("#e88a60", "#7a3c2a"))
    top = view.level(0.82)
    with c.area("table"):
        top.rect(0.92, 3.2, 0.85, 0.8, "#1c1a1c", stroke="#f0b8a0", stroke_width=4)
    for x in 1.92, 2.42:
        view.box(x, 0.82, 3.2, 0.42, 0.06, 0.45, "#d8a090")
        view.level(0.88).rect(x + 0.03, 3.24, 0.36, 0.37, "#8a2a24")
    with c.group(at=view.point(1.55, 0.82, 4.25)):
        c.rect(-76, -12, 152, 14, "#24181c", 3)
        c.line([(48, -10), (48, -262)], "#3c3438", 13)
        c.line([(48, -190), (0, -190)], "#3c3438", 16)
        c.path("M-44-176V-230Q0-286 44-230V-176Z", c.linear("#14141a", "#8a5450", "#24181c", end=(1, 0)))
        c.polygon([(-34, -176), (34, -176), (18, -122), (-18, -122)], "#14141a")
        c.lines([[(-30 + step * 4, -166 + step * 12), (30 - step * 4, -166 + step * 12)] for step in range(4)], "#6a4440", 2)
        c.rect(-12, -122, 24, 18, "#a89088", 3)


def prints(c):
    c.stroke("M1400 250Q1660 260 1920 120", "#14101a", 3)
    with c.area("prints"):
        for x, y, who in (1470, 250, "woman"), (1585, 238, "man"), (1705, 208, "bo"), (1830, 162, "woman"):
            with c.group(at=(x, y), turn=(1560 - x) / 50, scale=x / 1750):
                c.rect(-46, 4, 92, 116, "#f6c8b0")
                c.rect(-39, 11, 78, 92, "#a85a4c")
                with c.clip([(-39, 11), (39, 11), (39, 103), (-39, 103)]):
                    figure(c, (0, 260), 236, who, color="#3a1c20")
                c.line([(0, -8), (0, 14)], "#c79a3c", 7)


def wheel_cage(locked, holds_wheel):
    c = Canvas(220, 260)
    c.rect(6, 6, 208, 248, "#3c3438", 8, stroke="#14101a", stroke_width=5)
    c.rect(18, 50, 184, 192, "#16121a", 4)
    c.circle(110, 146, 9, "#8a8484")
    if holds_wheel:
        glow(c, (110, 146), 110, color=AMBER, strength=0.15 if locked else 0.8)
        with c.group(at=(110, 144), scale=0.72):
            wheel(c)
    bars = range(26, 200, 28) if locked else (186, 193, 200)
    c.lines([[(x, 52), (x, 240)] for x in bars] + [[(bars[0], y), (bars[-1], y)] for y in (54, 146, 238)], "#a89890", 4)
    light = AMBER if locked else "#7dffb0"
    glow(c, (110, 28), 28, color=light, strength=0.9)
    c.circle(110, 28, 9, light)
    return c


def hung_opener(c):
    glow(c, (1010, 470), 74, 96, WARM, 0.55)
    c.circle(1010, 404, 5, INK)
    with c.group(at=(1010, 470), scale=0.27, turn=90):
        opener(c)


def scraps(c):
    top = Camera(c, **VIEW).level(0.83)
    glow(c, top.point(1.35, 3.55), 190, 76, WARM, 0.7)
    dice = Random(2)
    for index in range(9):
        x, z = 0.97 + index % 3 * 0.26 + dice.uniform(-0.02, 0.02), 3.24 + index // 3 * 0.25
        top.polygon([(x + dx + dice.uniform(-0.03, 0.03), z + dz + dice.uniform(-0.03, 0.03))
                     for dx, dz in ((0, 0), (0.2, 0), (0.2, 0.18), (0, 0.18))],
                    dice.choice(("#f4bc78", "#c47a6a", "#8a7868")), stroke=PAPER, stroke_width=2)


def old_yu(c):
    c.ellipse(1700, 1040, 130, 24, INK, opacity=0.5)
    yu_standing(c, (1700, 1040), 620)
