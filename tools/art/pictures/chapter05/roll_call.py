"""The roll-call of 2004, as a sheet of paper and as Ming remembers it."""

from random import Random

from art.kit import (AMBER, BRASS, COLD, INK, PAPER, PRINT, RED, WARM, Camera, Canvas, bust, cone, digits, figure, fist, glow,
                     scatter, square, tiles, vignette)


def pictures():
    yield "Focus/story01/0501", square(roll_call_sheet)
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
    """As a child saw him: no face, only a tunic and its buttons."""
    tunic = "M-40-20H470Q560 120 590 380Q620 700 600 1100H-40Z"
    c.path(tunic, c.linear("#05090c", (0.6, "#101c2c"), "#26384f", end=(1, 0)))
    with c.clip(tunic):
        c.path("M150-20L330 190 400 60 440 170 500 60 470-20Z", "#0a121e", stroke="#34497a", stroke_width=3)
        c.stroke("M330 190Q370 600 352 1100", "#03060a", 8)
        c.path("M-40 700Q300 750 640 690V770Q300 830-40 780Z", c.linear("#0a0806", "#33261a", end=(1, 0)))
        c.path("M-40 960Q300 1010 640 950V1010Q300 1070-40 1020Z", c.linear("#2a2c14", "#c9c85a", end=(1, 0)))
        c.rect(372, 716, 96, 92, "none", radius=10, stroke=BRASS, stroke_width=12)
    c.stroke("M486 10Q562 130 590 380Q606 560 606 690", WARM, 5, opacity=0.7)
    for row in range(4):
        for x, size in (290 + row * 4, 25), (468 + row * 14, 21):
            y = 230 + row * 128
            glow(c, (x, y), 74, color=AMBER, strength=0.45)
            c.circle(x, y, size, c.radial(WARM, (0.6, BRASS), "#5a4216"), stroke="#2b1e0c", stroke_width=3)
            c.circle(x, y, size * 0.55, "none", stroke="#6b4e18", stroke_width=2.5)
            c.circle(x + 8, y - 9, 4, "#fff")
    c.path("M560 250Q660 420 690 590L800 640 770 750 620 710Q560 600 560 250Z", c.linear("#0c1622", "#26384f", end=(1, 0)))
    c.path("M726 606L764 624 734 740 694 730Z", "#b5b450")
    with c.group(at=(840, 680), turn=-22):
        c.rect(-50, -22, 130, 44, c.linear("#77857f", "#1c2428"), radius=8)
        c.path("M70-24L110-40V40L70 24Z", c.linear("#c3cfc6", "#39484a"))
        c.ellipse(110, 0, 9, 40, "#fff6dc")
    with c.group(at=(776, 706), scale=0.85, turn=66):
        fist(c, "#6b5030")


def boy_with_clipboard(c):
    # Dutiful and tight-lipped: the rule about uniforms is the one thing on his mind.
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
