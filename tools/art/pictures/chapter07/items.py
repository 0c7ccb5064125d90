"""The bag's items and the close-ups."""

from random import Random

from art.kit import AMBER, BLUE_INK, BRASS, INK, PAPER, PRINT, RED, bell, digits, glow, scribble, square
from art.pictures.puzzles.carts import cart, churns, mail, tractor, trunks

from .station import clock


def pictures():
    yield "Focus/story01/0701", square(lambda c: amendment(c, 0))
    yield "Focus/story01/0750", square(poster)
    yield "Focus/story01/0751", square(last_entry)
    yield "Focus/story01/0752", square(bell_on_the_lanyard)
    yield "Focus/story01/0754", square(moving_clock)
    yield "Focus/story01/0755", square(lambda c: amendment(c, 1))
    yield "Focus/story01/0756", square(lambda c: amendment(c, 2))


def poster(c):
    """The luggage train in its proper order, on two lines so that it can be made out."""
    c.rect(24, 30, 592, 580, c.linear("#e8e2c6", "#b9b596"), radius=6, stroke=INK, stroke_width=4)
    c.rect(24, 30, 592, 84, "#b8382a")
    c.stroke("M420 72H220l34-24m-34 24l34 24", PAPER, 12)
    for index, load in enumerate((tractor, mail, churns, trunks)):
        x, y = 56 + index % 2 * 274, 160 + index // 2 * 228
        with c.group(at=(x, y), scale=0.76):
            cart(c, load, coupled=True)
        c.line([(x - 8, y + 176), (x + 266, y + 176)], PRINT, 5)
        c.circle(x + 14, y - 4, 28, "#b8382a")
        digits(c, str(index + 1), x + 6, y + 12, 32, PAPER, 5)


def amendment(c, stage):
    """Blank (0), filled in (1), or witnessed (2)."""
    dice = Random(3)
    with c.group(at=(320, 320), turn=-3):
        c.rect(-210, -280, 420, 560, c.linear("#f4e2dc", "#d3b9b4"), radius=4)
        c.rect(-130, -236, 260, 20, PRINT)
        c.lines([[(-170, y), (170 - y % 50, y)] for y in (-180, -154)], "#8d7f80", 7)
        c.rect(-170, -116, 130, 90, "none", stroke=PRINT, stroke_width=3)
        c.lines([[(-170, 40), (170, 40)], [(-170, 106), (170, 106)], [(-170, 226), (-20, 226)], [(20, 226), (170, 226)]], PRINT,
                3)
        if stage < 2:
            c.stroke("M24 192l22 24m0-24l-22 24", RED, 4)
        if stage > 0:
            digits(c, "9C", -144, -42, 60, BLUE_INK, 6)
            for x, y, width in (-150, 28, 210), (-150, 94, 230), (-160, 212, 110):
                scribble(c, x, y, width, dice, size=17, weight=3.5)
        if stage > 1:
            scribble(c, 28, 210, 120, dice, size=26, weight=5)
            c.circle(110, 150, 20, BLUE_INK, opacity=0.16)


def last_entry(c):
    dice = Random(6)
    with c.group(at=(320, 320), turn=2):
        c.rect(-276, -270, 552, 540, "#23463c", radius=12)
        c.rect(-256, -254, 518, 508, c.linear("#9c9678", (0.1, "#d9d3b4"), (1, "#e8e2c6"), end=(1, 0)))
        c.lines([[(-236, y), (246, y)] for y in range(-170, 250, 90)], "#6f8f94", 1.5)
        c.lines([[(x, -254), (x, 254)] for x in (-110, 170)], RED, 2, opacity=0.6)
        glow(c, (0, 150), 290, 110, AMBER, 0.75)
        for row, flat in enumerate(("2C", "11B", "9A", "7A", "9C")):
            y, strength = -186 + row * 90, 1 if flat == "9C" else 0.45
            with c.group(opacity=strength):
                digits(c, flat, -220, y, 44, BLUE_INK, 5)
                scribble(c, -86, y - 8, dice.uniform(150, 210), dice, size=19, weight=3.5)
                c.stroke(f"M188 {y - 20}l14 16 28-38", "#a8322a", 6)


def bell_on_the_lanyard(c):
    c.rect(0, 0, 640, 640, c.linear("#6b5020", BRASS, end=(1, 0.4)), radius=10)
    c.path("M170 0H470L440 640H200Z", "#16262c")
    c.stroke("M220 0L318 250 420 0", "#a8322a", 20)
    glow(c, (320, 430), 280, color=AMBER, strength=0.55)
    with c.group(at=(322, 450), scale=0.8, turn=-5):
        bell(c)
    c.stroke("M300 236q22-20 40 2q-20 24-42 14q26 30 44 4", RED, 10)


def moving_clock(c):
    glow(c, (320, 320), 320, color=AMBER, strength=0.5)
    with c.group(at=(320, 320), scale=2.6):
        clock(c, 48)
