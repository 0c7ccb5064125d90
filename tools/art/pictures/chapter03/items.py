"""The bag's items, the close-ups, and the pots and cloth that several pictures show."""

from random import Random

from art.kit import AMBER, BRASS, INK, PAPER, RED, Canvas, bell, digits, scribble
from art.pictures.puzzles.pots import POTS, draw_pot

SICK = "#78804e"

# The pots as they stand on the pantry shelf before the rota puts them in order.
SHELF = "Blue", "Red", "Yellow", "White", "Green"


def pictures():
    yield "Focus/story01/0301", bowl()
    yield "Focus/story01/0302", card()
    yield "Focus/story01/0350", rota_close_up()


def soup_pot(c, foot, scale, color, height, lifted=0):
    with c.group(at=(foot[0] - 130 * scale, foot[1] - 240 * scale), scale=scale):
        draw_pot(c, color, height, lifted)


def gingham(surface, u, v, width, height, color):
    surface.rect(u, v, width, height, color)
    columns, rows = round(width / 0.08), round(height / 0.08)
    for column in range(0, columns, 2):
        surface.rect(u + column * width / columns, v, width / columns, height, "#2c5a2c", opacity=0.35)
    for row in range(0, rows, 2):
        surface.rect(u, v + row * height / rows, width, height / rows, "#2c5a2c", opacity=0.35)


def rota(c):
    """The top sheet of a thick pad, 660 by 240 from the origin."""
    for leaf, paper in (16, "#6a6444"), (8, "#b4ac84"), (0, "#e6dfbc"):
        c.rect(leaf * 0.4, leaf, 660, 220, paper)
    c.lines([[(20 + day * 124, 22), (20 + day * 124, 198)] for day in range(1, 5)], "#8a7a50", 2)
    for day, (color, _, flat) in enumerate(POTS.values()):
        x = 82 + day * 124
        digits(c, str(day + 1), x - 7, 56, 28, "#8a2a1c", 4)
        c.circle(x, 108, 34, color, stroke="#3a3420", stroke_width=3)
        digits(c, flat, x + 4 - len(flat) * 12, 194, 32, "#2b2a3c", 4)
    for x in 14, 646:
        c.circle(x, 14, 8, BRASS, stroke=INK, stroke_width=2)


def rota_close_up():
    c = Canvas(640, 640)
    with c.group(at=(70, 290), turn=4):
        c.rect(0, 0, 500, 280, "#b4ac84")
        dice = Random(3)
        for row in range(5):
            for column in range(5):
                c.circle(40 + column * 94, 100 + row * 36, 10, list(POTS.values())[column][0], opacity=0.8)
                scribble(c, 58 + column * 94, 106 + row * 36, 36, dice, size=8, weight=2)
    with c.group(at=(22, 130), scale=0.9, turn=-2):
        rota(c)
    return c


def bowl():
    c = Canvas(640, 640)
    c.ellipse(320, 520, 230, 34, c.radial((0.4, INK, 0.7), (1, INK, 0)))
    c.rect(230, 470, 180, 48, "#a9a98c", 14)
    c.path("M70 220H570Q560 440 400 490Q320 506 240 490Q80 440 70 220Z",
           c.linear("#c9c8b0", (0.3, PAPER), "#8d8d74", end=(1, 0.3)))
    c.ellipse(320, 220, 250, 62, c.linear("#7a7c68", "#dcdac4"), stroke="#3a68b0", stroke_width=10)
    c.path("M452 268L474 296 500 258Z", "#2a2a28")
    c.stroke("M476 296l-8 34 10 22", "#4a4a40", 2)
    c.stroke("M104 300Q124 390 190 436", "#ffffff", 10, opacity=0.5)
    with c.group(at=(316, 410), scale=0.42, turn=8):
        bell(c)
    return c


def card():
    c = Canvas(640, 640)
    c.polygon([(330, 80), (560, 120), (570, 540), (340, 560)], "#c9b49c")
    dice = Random(8)
    for row in range(11):
        scribble(c, 470, 160 + row * 34, 70, dice, dice.choice(("#1c2c4a", "#7a1c14", "#24402c")), 9, 2)
    with c.group(at=(80, 84), turn=-2):
        c.rect(10, 10, 370, 490, INK, opacity=0.4)
        c.rect(0, 0, 370, 490, c.linear("#f6e0d4", "#dcbcb0"))
        c.rect(16, 16, 338, 458, "none", stroke=RED, stroke_width=4, stroke_dasharray="14 10")
        c.rect(80, 200, 210, 110, "#e8807a", 14)
        c.stroke("M84 226q17 30 34 0t34 0t34 0t34 0t34 0t32 0", PAPER, 9)
        c.line([(56, 314), (314, 314)], "#7a5c34", 8)
        for candle in range(5):
            x = 109 + candle * 38
            c.line([(x, 196), (x, 140)], "#3a68b0", 10)
            c.ellipse(x, 116, 9, 16, AMBER)
        digits(c, "21/6", 92, 424, 68, "#8a2a1c", 8)
    return c
