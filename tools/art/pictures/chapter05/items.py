"""The bag's items and the close-ups."""

from random import Random

from art.kit import AMBER, BRASS, COLD, INK, PAPER, PRINT, RED, clock_hands, digits, glow, scatter, scribble, square
from art.pictures.chapter04.items import tea_flask


def pictures():
    for number, draw in {502: hatch_key, 550: payer_slip, 551: drowned_clock, 552: coin_jar, 553: two_cups}.items():
        yield f"Focus/story01/{number:04}", square(draw)


def clock_face(c):
    """About 560 across, around the origin, stopped at 11:47."""
    c.circle(14, 20, 280, INK, opacity=0.4)
    c.circle(0, 0, 280, c.linear("#4a5450", "#151c1e"))
    c.circle(0, 0, 246, c.radial("#e4e6d2", "#a9b4a2"))
    for hour in range(12):
        with c.group(turn=hour * 30):
            c.rect(-7, -228, 14, 52 if hour % 3 == 0 else 30, PRINT)
    clock_hands(c, (130, 22), (200, 14), tail=24)
    c.circle(0, 0, 18, RED)


def hatch_key(c):
    glow(c, (320, 320), 300, color=AMBER, strength=0.2)
    with c.group(at=(320, 300), turn=35):
        c.stroke("M-190 0Q-230 90-130 150", "#d9dccb", 6)
        c.rect(-150, 110, 190, 116, "#d9c98a", radius=12, stroke="#8a7a50", stroke_width=4)
        c.circle(-128, 150, 9, INK)
        digits(c, "9", -62, 204, 72, "#22306a", 8)
        steel = c.linear("#d2dcd2", (0.5, "#8d9a94"), "#39423e")
        c.circle(-170, -30, 64, "none", stroke=steel, stroke_width=30)
        c.rect(-108, -48, 340, 36, steel, radius=10)
        c.path("M140-14H216V58H192V32H168V58H140Z", "#77857f")
        c.blob([(-40, -48), (40, -50), (20, -14), (-60, -20)], "#8a4a20", opacity=0.6)


def payer_slip(c):
    with c.group(at=(320, 320), turn=5):
        teeth = [(160 - tooth * 20, 280 + tooth % 2 * 14) for tooth in range(17)]
        c.polygon([(-160, -296), (160, -296), *teeth], c.linear(PAPER, "#c3cab4"))
        digits(c, "44", -44, -200, 70, PRINT, 7)
        c.line([(-130, -172), (130, -172)], PRINT, 3, stroke_dasharray="10 10")
        for row, month in enumerate(("10/04", "11/04", "12/04", "01/05", ".....", "08/24", "09/24")):
            digits(c, month, -130, -120 + row * 44, 24, PRINT, 2.6)
            if month[0] != ".":
                scribble(c, 10, -128 + row * 44, 100, Random(1), PRINT, 12)
        digits(c, "240", -60, 250, 60, RED, 7)
        c.ellipse(0, 220, 104, 52, "none", stroke=RED, stroke_width=3, opacity=0.6)


def drowned_clock(c):
    with c.group(at=(316, 312)):
        clock_face(c)
        with c.clip("M0-246a246 246 0 1 0 .1 0Z"):
            c.path("M-250 70Q-120 50 0 72T250 66V260H-250Z", "#2f6a68", opacity=0.55)
            c.stroke("M-250 70Q-120 50 0 72T250 66", COLD, 5)
        for x, y, dice in scatter(4, 7, -120, 100, 240, 100):
            c.circle(x, y, dice.uniform(4, 10), "none", stroke=COLD, stroke_width=2)


def jar(c):
    """About 360 by 520, around the origin."""
    outline = "M-130-200H130Q180-170 180-110V220Q180 260 140 260H-140Q-180 260-180 220V-110Q-180-170-130-200Z"
    c.path(outline, COLD, opacity=0.2)
    with c.clip(outline):
        for x, y, dice in sorted(scatter(6, 70, -160, 50, 320, 210), key=lambda coin: coin[1]):
            c.ellipse(x, y, 38, dice.uniform(12, 28), dice.choice((BRASS, "#a9b4a2", "#a8682a")),
                      stroke="#2b1e0c", stroke_width=3)
    c.stroke(outline, COLD, 6, opacity=0.6)
    c.rect(-140, -256, 280, 60, "#a8322a", radius=12)
    c.rect(-96, -120, 192, 130, "#e2d8b0", radius=6)
    with c.group(turn=-5):
        digits(c, "9C", -50, -18, 80, "#22306a", 9)


def coin_jar(c):
    glow(c, (320, 360), 300, color=AMBER, strength=0.3)
    with c.group(at=(320, 320), scale=1.08):
        jar(c)


def two_cups(c):
    """On the crate: the flask, its stopper out, and both cups poured, one of them its own lid."""
    glow(c, (320, 360), 300, color=AMBER, strength=0.2)
    c.rect(0, 520, 640, 120, "#5a3c1e")
    c.line([(0, 520), (640, 520)], "#8a5c32", 6)
    with c.group(at=(200, 540), scale=0.82):
        tea_flask(c, lidded=False)
    for x, cup in (410, "#f1eee2"), (540, "#c3cfc6"):
        c.ellipse(x, 544, 56, 10, INK, opacity=0.4)
        c.path(f"M{x - 48} 440L{x - 38} 540H{x + 38}L{x + 48} 440Z", cup, stroke="#5d6e70", stroke_width=4)
        c.ellipse(x, 442, 46, 10, "#7a4a1c")
        for dx in -14, 12:
            c.stroke(f"M{x + dx} 420q-12-22 0-44t0-44", PAPER, 4, opacity=0.5)
