"""Chapter 5: the roll-call of 2004, as a sheet of paper and as Ming remembers it."""

from art.kit import *

from .chapter05 import PRINT


def pictures():
    sheet = Canvas(640, 640)
    roll_call_sheet(sheet)
    yield "Focus/story01/0501", sheet
    yield "EventCG/story01/007", roll_call()


def roll_call_sheet(c):
    """Forty-three ticks in a child's hand."""
    dice = Random(7)
    with c.group(at=(320, 320), turn=-4):
        c.rect(-220, -286, 440, 572, c.linear("#e2d8b0", "#b5a878"))
        c.path("M-220 170Q-110 130 0 176T220 150V286H-220Z", "#6f6a3a", opacity=0.3)
        digits(c, "14/9", -190, -228, 32, PRINT, 3.5)
        flats = [(floor, flat) for floor in range(1, 12) for flat in "ABCD" if (floor, flat) != (9, "C")]
        for index, (floor, flat) in enumerate(flats):
            x, y = -200 + index // 11 * 104, -176 + index % 11 * 42
            digits(c, f"{floor}{flat}", x, y, 20, PRINT, 2.2)
            c.stroke(f"M{x + 54} {y - 10}l{dice.uniform(5, 9):.0f} {dice.uniform(8, 13):.0f} {dice.uniform(13, 22):.0f} "
                     f"{-dice.uniform(20, 30):.0f}", "#22306a", 4)
        digits(c, "43", 124, -222, 42, "#22306a", 5)
        c.lines([[(112, -212), (196, -215)], [(116, -204), (192, -208)]], "#22306a", 3)


def flooded_lobby(c):
    """The night of the typhoon: the households by the street gate, and the steps down to the flood door."""
    view = Camera(c, vanish=(980, 500), eye=1.2, focal=1000)
    plaster = c.radial("#5f8486", (0.4, "#27444c"), (1, "#081016"), at=(900, 330), radius=1200)
    left, right, back, floor, _ = view.room(-4.5, 4.5, 3.1, 6.5, plaster, c.linear("#3a5c64", "#0a161c"), "#0b161b")
    for seed, (wall, start, length) in enumerate(((left, 3, 3.5), (right, 3, 3.5), (back, -4.5, 9))):
        tiles(wall, start, 0, length, 1.1, 0.25, "#173634", seed=seed)
    back.rect(-2.2, 0, 2.7, 2.5, c.linear("#7fa9c4", "#2a4a66"))
    back.lines([[(x, y), (x - 0.1, y - 0.35)] for x, y, _ in scatter(3, 70, -2.1, 0.4, 2.6, 2.1)], PAPER, 1.5, opacity=0.5)
    for index, (x, z, dice) in enumerate(sorted(scatter(9, 17, -3.2, 5.2, 3.6, 1.1), key=lambda spot: -spot[1])):
        figure(c, view.point(x, 0, z), dice.uniform(1.45, 1.75) * view.scale(z), ("man", "woman", "yu")[index % 3],
               color="#0b161c", rim="#6f9ab4")
    back.rect(3.0, 0, 1.3, 2.3, INK)
    back.rect(3.25, 0, 0.8, 1.5, "#16262a")
    back.ellipse(3.65, 1.15, 0.16, 0.16, "#6f9a94")
    back.ellipse(3.65, 0.6, 0.2, 0.2, "none", stroke=RED, stroke_width=5)
    glow(c, back.point(3.65, 2.5), 260, color=RED, strength=0.6)
    c.lines([[(x, y), (x + dice.uniform(60, 260), y)] for x, y, dice in scatter(5, 46, 0, 700, 1800, 380)],
            COLD, 2.5, opacity=0.2)


def fireman(c):
    """From behind, stooping to a child's height."""
    c.path("M-40 1080L-20 640Q40 500 250 470L430 470Q620 520 660 700L700 1080Z", c.linear("#05090c", "#1a2630", end=(1, 0)))
    c.path("M-24 800Q320 850 676 800L682 870Q320 920-28 870Z", c.linear("#3a3c1c", "#c9c85a", end=(1, 0)))
    c.path("M260 330L470 330Q500 380 484 400L500 430 472 440Q470 500 420 506L270 490Z", "#1a1412")
    c.stroke("M478 346Q500 380 484 400L500 430 472 440Q470 490 436 504M470 484Q620 530 660 700", WARM, 5, opacity=0.7)
    with c.group(at=(360, 320), turn=12):
        c.path("M-170 10Q-170-170 0-176Q160-170 164 0L224 30Q0 60-250 70Z",
               c.linear("#3a300c", (0.7, "#b5921e"), "#f0d060", end=(1, 0)))
        c.stroke("M-110-130Q0-216 110-130", "#6b5410", 22)
        c.stroke("M-168 0Q0 16 164-6", "#241c08", 8)
    c.path("M520 640Q640 700 790 660L820 740Q620 830 470 770Z", "#16222c")
    with c.group(at=(810, 690), turn=-22):
        c.rect(-20, -24, 130, 48, "#2c3438", radius=8)
        c.ellipse(10, 6, 48, 44, "#3a2c1c")
        c.path("M100-24L140-40V40L100 24Z", "#77857f")
        c.ellipse(140, 0, 9, 40, "#fff6dc")


def boy_with_clipboard(c):
    bust(c, "boy", "serious")
    with c.group(at=(326, 790), turn=-7):
        c.rect(-150, -190, 300, 400, "#5a4630", radius=12)
        with c.group(at=(0, 16), scale=0.58, turn=4), c.group(at=(-320, -320)):
            roll_call_sheet(c)
        c.rect(-50, -204, 100, 44, "#8fa09a", radius=8, stroke=INK, stroke_width=3)
        for side in -1, 1:
            c.line([(side * 186, 170), (side * 164, 20)], "#b58c6c", 52)
            c.lines([[(side * 166, y), (side * 122, y - 6)] for y in (-24, -2, 20, 42)], "#d9ae88", 20)


def roll_call():
    c = Canvas(background=INK)
    flooded_lobby(c)
    glow(c, (1280, 460), 520, color=WARM, strength=0.35)
    with c.group(at=(930, 20), scale=1.1):
        boy_with_clipboard(c)
    cone(c, (940, 638), (1500, 440), 620, WARM, 0.45, 70)
    fireman(c)
    glow(c, (944, 636), 130, color=WARM, strength=0.8)
    vignette(c, (1150, 500), 0.8, 0.7)
    return c
