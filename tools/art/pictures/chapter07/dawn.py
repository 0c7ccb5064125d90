"""The hillside cemetery at dawn, grave 1147, and the meter that has stopped."""

import math
from random import Random

from art.kit import (AMBER, INK, PAPER, RED, WARM, Canvas, bell, digits, glow, person, portrait, scatter, scribble, square,
                     vignette, wash)

from .people import motes

SUN = 330, 330
STONE, GRASS = "#a8a4a0", "#4c6a4c"


def pictures():
    yield "Chat_BackGround/story01/0713", cemetery()
    for resource in "EventCG/story01/012", "Chat_BackGround/story01/0712":
        yield resource, family_picture()
    for resource in "Ending/story01/0001", "Chat_BackGround/story01/0714":
        yield resource, stopped_meter()
    yield "CutScenes/Credits/Sky", credits_sky()
    yield "Focus/story01/0753", square(grave_in_the_sun)


def grave_in_the_sun(c):
    glow(c, (320, 320), 320, color=AMBER, strength=0.5)
    with c.group(at=(320, 590), scale=1.3):
        grave(c)


def morning(c):
    """Sky, sea and the city far below, with dust standing where the house stood."""
    c.rect(0, 0, c.width, 560, c.linear("#3a5080", (0.45, "#b0849a"), (0.8, "#f2b07c"), "#ffd8a0"))
    glow(c, SUN, 800, 520, "#ffe0a8", 0.7)
    c.circle(*SUN, 50, "#fff6dc")
    for x, y, dice in scatter(5, 16, 0, 70, 1920, 230):
        c.ellipse(x, y, dice.uniform(130, 330), dice.uniform(6, 16), dice.choice(("#ffd0b0", "#8a7498")), opacity=0.4)
    for seed, base, color in (1, 410, "#b48c98"), (2, 450, "#8a7490"):
        ridge = [(x, base - 46 * math.sin(x / 260 + seed * 2.4) - 18 * math.sin(x / 83 + seed)) for x in range(0, 1921, 30)]
        c.polygon([*ridge, (1920, 600), (0, 600)], color)
    c.rect(0, 490, 1920, 590, c.linear("#f0c09c", (0.25, "#7f8aa4"), "#3a5068"))
    c.lines([[(x - reach, y), (x + reach, y)] for x, y, dice in scatter(2, 26, SUN[0] - 60, 496, 120, 120)
             for reach in [dice.uniform(10, 60)]], "#fff0c8", 3, opacity=0.7)
    for seed, base, color in (3, 560, "#8c809c"), (4, 610, "#625f80"):
        for x, _, dice in scatter(seed, 60, 520, 0, 1400, 0):
            tall = dice.uniform(30, 130)
            if not 690 < x < 810:
                c.rect(x, base - tall, dice.uniform(20, 44), tall + 90, color)
                c.rect(x, base - tall, 4, tall, "#ffd0a0", opacity=0.5)
    with c.area("dust"):
        for x, y, dice in scatter(9, 26, -40, 0, 80, 190):
            c.circle(770 + x + y * 0.2, 590 - y, 22 + y * 0.16 + dice.uniform(0, 14), "#f0d0b4", opacity=0.3)
    for x, y, dice in scatter(6, 7, 900, 150, 420, 130):
        c.stroke(f"M{x:.0f} {y:.0f}q9-10 16 0q7-10 16 0", "#3a3850", 2.5)


def hillside(c):
    c.path("M0 700Q500 640 1000 620Q1500 560 1920 470V1080H0Z", c.linear("#8a9460", (0.3, GRASS), "#1c3030"))
    for row, (base, size) in enumerate(((690, 0.5), (750, 0.75))):
        c.stroke(f"M0 {base + 40}Q1000 {base - 10} 1920 {base - 150}", "#8d8878", 14 * size, opacity=0.8)
        for x in range(40 + row * 50, 1920, round(190 * size)):
            with c.group(at=(x, base + 34 - x * 0.05 - (x / 1920) ** 2 * 92), scale=size):
                c.polygon([(-18, 0), (18, 0), (110, 30), (60, 30)], INK, opacity=0.2)
                c.path("M-20 0V-58Q0-76 20-58V0Z", c.linear("#e8ccb0", "#6f7078", end=(1, 0)))
                c.line([(-8, -42), (8, -42)], "#4a4a52", 4)
    c.path("M0 900Q900 790 1920 780V1080H0Z", c.linear("#a89a84", "#3a3c44"))
    c.lines([[(x, 800), (x * 1.7 - 640, 1080)] for x in range(700, 1900, 190)], INK, 2, opacity=0.18)
    for seed, shade in (1, "#b5b868"), (2, "#2c4838"):
        c.lines([[(x, y - x * 0.06), (x + dice.uniform(-8, 12), y - x * 0.06 - dice.uniform(12, 34))]
                 for x, y, dice in scatter(seed, 170, 0, 866, 1920, 26)], shade, 3, opacity=0.8)
    flame_tree(c)


def flame_tree(c):
    c.path("M1840 800Q1850 480 1760 300Q1660 200 1480 170L1484 156Q1680 170 1790 260L1800 90 1824 90Q1850 330 1920 420V800Z",
           "#2c2428")
    for seed, shade in (1, "#24382f"), (2, "#4c6a44"), (3, "#d9603c"):
        for x, y, dice in scatter(seed, 70, 1380, -20, 560, 230):
            size = dice.uniform(8, 18) if seed == 3 else dice.uniform(36, 80)
            c.ellipse(x, y * (0.5 + (x - 1380) / 700), size, size * 0.42, shade, opacity=0.9)


def grave(c):
    """About 420 tall, standing on the origin: her photograph, her name in fresh paint, and a bowl of soup."""
    dice = Random(2)
    c.path("M-120-30V-350Q0-450 120-350V-30Z", c.linear("#f0dcc0", (0.3, STONE), "#6f7078", end=(1, 0.2)), stroke="#4a4a52",
           stroke_width=3)
    c.rect(-156, -40, 312, 44, c.linear("#c9bca8", "#59585c"), radius=5)
    oval = "M-54-296a54 66 0 1 0 108 0a54 66 0 1 0-108 0Z"
    with c.clip(oval):
        c.rect(-60, -370, 120, 150, "#e8c890")
        portrait(c, "yui_alive", "smile", (0, -302), 0.27)
        c.rect(-60, -370, 120, 150, AMBER, opacity=0.2)
    c.stroke(oval, PAPER, 5)
    scribble(c, -72, -178, 132, dice, "#c2321f", 20, 6)
    digits(c, "9C", -24, -112, 38, "#c2321f", 6)
    digits(c, "1147", -28, -64, 20, "#59585c", 2.5)
    c.path("M-140-66H-56Q-60-26-98-24Q-136-26-140-66Z", PAPER)
    c.ellipse(-98, -66, 42, 8, "#b0703c", stroke="#3a68b0", stroke_width=3)
    c.stroke("M-108-80q-14-20 0-38t0-40M-88-82q-10-16 0-30t2-28", PAPER, 4, opacity=0.6)
    for x, y, turn in (92, -96, -8), (116, -110, 6), (138, -88, 18):
        c.line([(112, -36), (x, y)], "#3c5a3c", 4)
        with c.group(at=(x, y), turn=turn):
            c.circle(0, 0, 12, PAPER, stroke=PAPER, stroke_width=10, stroke_dasharray="5 3")
            c.circle(0, 0, 6, AMBER)


def flask(c):
    """About 150 tall, standing on the origin, with a cup."""
    c.rect(-26, -126, 52, 126, c.linear("#ff8a64", (0.4, "#c9452f"), "#6e1f1c", end=(1, 0)), radius=8)
    c.path("M-26-122L-16-152H16L26-122Z", "#c3cfc6")
    c.path("M-84-40H-40L-46 0H-78Z", PAPER)
    c.stroke("M-62-50q-12-18 0-34t2-30", PAPER, 4, opacity=0.6)


def cemetery():
    c = Canvas()
    morning(c)
    hillside(c)
    c.polygon([(850, 820), (1130, 812), (1560, 930), (1180, 960)], INK, opacity=0.22)
    glow(c, (1000, 620), 380, color=WARM, strength=0.45)
    with c.area("grave"), c.group(at=(1000, 820), scale=0.92):
        grave(c)
    c.rect(430, 800, 210, 70, c.linear("#c9bca8", "#59585c"), radius=6)
    with c.area("flask"), c.group(at=(560, 804)):
        flask(c)
    # He stands where his portrait will cover him.
    c.polygon([(1480, 934), (1570, 930), (1900, 1020), (1740, 1040)], INK, opacity=0.22)
    with c.area("photographer"):
        person(c, (1510, 940), 470, "yu", "smile", hands=(100, 760))
    vignette(c, (860, 480), 0.45, 0.75)
    return c


def family_picture():
    c = Canvas()
    morning(c)
    hillside(c)
    glow(c, (960, 560), 520, color=WARM, strength=0.55)
    with c.group(at=(960, 860), scale=1.35):
        grave(c)
    portrait(c, "lin", "laugh", (510, 400), 1.15, 4)
    portrait(c, "ming", "smile", (1430, 370), 1.18, -4)
    with c.group(at=(482, 800), scale=0.2):
        bell(c)
    motes(c, 7, 22)
    wash(c, AMBER, 0.08)
    c.rect(0, 0, 1920, 1080, "none", stroke=PAPER, stroke_width=56)
    return c


def stopped_meter():
    c = Canvas()
    morning(c)
    hillside(c)
    c.rect(0, 770, 1920, 310, c.linear("#d9c0a0", (0.2, "#8d8478"), (0.22, "#59585c"), "#24282e"))
    c.lines([[(x, 838), (x, 1080)] for x in range(140, 1920, 330)] + [[(0, 960), (1920, 960)]], INK, 4, opacity=0.3)
    c.polygon([(800, 800), (1130, 786), (1640, 836), (1000, 836)], INK, opacity=0.3)
    with c.group(at=(960, 806)):
        c.stroke("M-150-30Q-260-10-300 10M150-30Q230 10 310-6", "#2c2428", 10)
        c.rect(-190, -520, 380, 520, c.linear("#8a9488", (0.2, "#4b6460"), "#16262a", end=(1, 0.5)), radius=30, stroke=INK,
               stroke_width=5)
        c.circle(0, -320, 168, "#0c181c")
        c.circle(0, -320, 150, c.linear("#f0d8c0", "#8c98a8", end=(1, 1)))
        for index, shown in enumerate("07305"):
            c.rect(-114 + index * 47, -400, 42, 62, "#8a2418" if index == 4 else "#14181a", radius=4)
            digits(c, shown, -103 + index * 47, -349, 40, PAPER, 4)
        c.rect(-116, -286, 232, 26, "#2b2a2c", radius=8)
        c.ellipse(0, -273, 108, 7, "#d9dccb")
        c.rect(-17, -280, 34, 14, RED)
        c.stroke("M-128-350Q-116-420-56-448", "#fff", 10, opacity=0.7)
        c.rect(-96, -116, 192, 76, PAPER, radius=3)
        digits(c, "9C", -32, -54, 50, "#1c2c4a", 6)
        sparrow(c)
    motes(c, 3, 14)
    vignette(c, (860, 440), 0.45, 0.75)
    return c


def credits_sky():
    c = Canvas()
    morning(c)
    hillside(c)
    wash(c, "#0a1220", 0.74)
    glow(c, SUN, 420, color=AMBER, strength=0.16)
    return c


def sparrow(c):
    with c.group(at=(96, -522)):
        c.lines([[(-4, 0), (0, -16)], [(10, 0), (8, -16)]], "#2c2428", 3)
        c.path("M-30-52Q-20-12 14-14L66-10 34-34Q16-62-6-62Z", "#8a5c38")
        c.path("M-30-52Q-24-16 6-14Q-8-34-10-54Z", "#e8d4b4")
        c.circle(-18, -62, 16, "#6b4526")
        c.path("M-32-66L-46-60-32-56Z", "#2c2428")
        c.circle(-23, -65, 2.6, INK)
