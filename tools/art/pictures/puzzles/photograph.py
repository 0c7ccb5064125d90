"""The tenants' roof photograph, torn in nine, on the darkroom's table."""

import math
from random import Random

from art.kit import AMBER, INK, PAPER, RED, WARM, Canvas, digits, glow, listed, neighbour, person, scatter, vignette

from .parts import SHADE, plate, recess, screws, table_top

COLUMNS, ROWS, WIDE, HIGH = 3, 3, 280, 190
WIDTH, HEIGHT = COLUMNS * WIDE, ROWS * HIGH
# Room around a scrap for its ragged edge.
MARGIN = 20
CLOTHES = "#7a4a52", "#5d6b62", "#b5673c", "#48658a", "#c9bd96", "#6a5a86", "#3f7a6a", "#a83f36"


def pictures():
    yield "Photograph/Table", darkroom_table()
    for index in range(COLUMNS * ROWS):
        yield f"Photograph/Scrap{index}", scrap(index % COLUMNS, index // COLUMNS)


def darkroom_table():
    c = table_top("#4a3028", (960, 480), seed=4)
    glow(c, (200, 0), 1500, 1100, RED, 0.45)
    plate(c, 506, 176, WIDTH + 68, HEIGHT + 68, "#2a2628", 12, 10)
    recess(c, 540, 210, WIDTH, HEIGHT, "#1c1a1c", 2)
    with c.group(at=(540, 210), opacity=0.3):
        for index in range(COLUMNS * ROWS):
            c.polygon(outline(index % COLUMNS, index // COLUMNS), "none", stroke=PAPER, stroke_width=2)
    screws(c, 506, 176, WIDTH + 68, HEIGHT + 68, 17)
    vignette(c, strength=0.7)
    return c


def tear(start, end):
    """The same ragged line for the scraps on both sides of it; the print's own edges are straight."""
    (x, y), (to_x, to_y) = first, last = sorted((start, end))
    if x == to_x and x in (0, WIDTH) or y == to_y and y in (0, HEIGHT):
        return [start, end]
    dice, points = Random(x * 7 + y * 13 + to_x), [first]
    sway = dice.choice((-11, 11))
    for step in range(1, 16):
        off = sway * math.sin(step * math.tau / 16) + dice.uniform(-4, 4)
        points.append((x + (to_x - x) * step / 16 + off * (x == to_x), y + (to_y - y) * step / 16 + off * (y == to_y)))
    return [*points, last] if first == start else [last, *reversed(points)]


def outline(column, row):
    corners = [((column + across) * WIDE, (row + down) * HIGH) for across, down in ((0, 0), (1, 0), (1, 1), (0, 1))]
    return [point for start, end in zip(corners, corners[1:] + corners[:1]) for point in tear(start, end)]


def scrap(column, row):
    c = Canvas(WIDE + 2 * MARGIN, HIGH + 2 * MARGIN)
    left, top, edge = column * WIDE, row * HIGH, outline(column, row)
    with c.group(at=(MARGIN - left, MARGIN - top)):
        with c.clip(edge):
            roof(c)
            for x, feet, height, who, emotion in tenants(near=(column, row)):
                tenant(c, x, feet, height, who, emotion)
            c.rect(0, 0, WIDTH, HEIGHT, "#e8b070", opacity=0.14)
            c.rect(0, 0, WIDTH, HEIGHT, "none", stroke=PAPER, stroke_width=30)
            digits(c, "11.9.2003", 34, 52, 18, "#ffb347", 2.5)
        c.path(f"M{listed(edge)}Z", "none", stroke=PAPER, stroke_width=2.5, stroke_linejoin="round", opacity=0.8)
    return c


def roof(c):
    c.rect(0, 0, WIDTH, 340, c.linear("#3c4a78", (0.55, "#c47a6a"), "#f4bc78"))
    glow(c, (700, 88), 110, color=PAPER)
    c.circle(700, 88, 38, "#fdf3d0")
    for x, y, dice in scatter(2, 26, -20, 170, WIDTH, 90):
        c.rect(x, y, dice.uniform(30, 64), 200, dice.choice(("#6a5068", "#56445e")))
    c.rect(44, 96, 150, 150, c.linear("#5a6a70", "#2c3a42", end=(1, 0)), 10)
    c.ellipse(119, 98, 75, 12, "#7d8c8c")
    c.lines([[(60, 240), (60, 320)], [(178, 240), (178, 320)], [(44, 146), (194, 146)], [(44, 196), (194, 196)],
             [(430, 40), (430, 300)], [(392, 58), (468, 50)], [(402, 78), (458, 72)]], "#222c36", 4)
    c.stroke("M194 110Q320 170 430 104Q630 200 840 130", "#222c36", 2)
    for x, y in (250, 146), (330, 152), (500, 146), (580, 164), (670, 172), (770, 164):
        glow(c, (x, y), 40, color=AMBER)
        c.ellipse(x, y, 15, 17, c.radial(WARM, RED))
    c.rect(0, 300, WIDTH, 70, "#8a7868")
    c.rect(0, 370, WIDTH, 200, c.linear("#74645c", "#40383c"))
    c.lines([[(420 + step * 90, 370), (420 + step * 150, HEIGHT)] for step in range(-5, 6)], INK, 2, opacity=0.25)


def tenants(near=None):
    """Back to front: (x, feet, height, who, emotion); with a scrap's column and row, only those who can show on it."""
    for x, feet, height, who, emotion in everyone():
        if near is None or shows_on(near, x, feet, height):
            yield x, feet, height, who, emotion


def shows_on(piece, x, feet, height):
    left, top = piece[0] * WIDE, piece[1] * HIGH
    return left - 60 < x < left + WIDE + 60 and top - MARGIN < feet and feet - height < top + HIGH + MARGIN


def everyone():
    dice = Random(7)
    for row, (feet, height, first, count, gap) in enumerate(((452, 280, 62, 8, 76), (548, 300, 96, 6, 86))):
        for index in range(count):
            seed = row * 8 + index
            woman = (index + row) % 2 == 0
            yield (first + index * gap + dice.uniform(-5, 5), feet + dice.uniform(-4, 4), height * (0.93 if woman else 1),
                   neighbour(seed, woman, CLOTHES[seed * 3 % 8]), ("smile", "laugh", "smile", "peace", "talk")[seed % 5])
    yield 628, 546, 236, "boy", "laugh"
    yield 756, 532, 312, "yui_alive", "smile"
    yield 742, 552, 176, "child", "smile"


def tenant(c, x, feet, height, who, emotion):
    c.ellipse(x, feet, height * 0.17, 7, SHADE, opacity=0.3)
    if who == "boy":
        person(c, (x, feet), height, who, emotion, (60, 800), keys)
    elif who == "yui_alive":
        person(c, (x, feet), height, who, emotion, (190, 1080))
    elif who == "child":
        person(c, (x, feet), height, who, emotion, (44, 800))
        # The scrap with her face is the one that Old Yu keeps.
        with c.group(at=(x, feet - height * 0.86), scale=1.9):
            c.polygon([(-12, -9), (-3, -13), (5, -10), (13, -11), (11, 0), (13, 10), (3, 14), (-5, 11), (-13, 12), (-10, 2)],
                      "#1c1a1c", stroke=PAPER, stroke_width=1)
    elif round(x) % 3:
        person(c, (x, feet), height, who, emotion, (36, 1020))
    else:
        person(c, (x, feet), height, who, emotion, (44, 820), lantern)


def keys(c):
    c.circle(0, 60, 64, "none", stroke=AMBER, stroke_width=16)
    c.lines([[(side, 120), (side * 2, 260), (side * 2 + 26, 260)] for side in (-40, 0, 40)], AMBER, 20)


def lantern(c):
    glow(c, (0, 250), 330, color=AMBER)
    c.line([(0, 0), (0, 450)], "#7a1c14", 12)
    c.ellipse(0, 250, 130, 120, c.radial(WARM, RED))
    c.stroke("M0 130Q-110 250 0 370Q110 250 0 130", RED, 6)
