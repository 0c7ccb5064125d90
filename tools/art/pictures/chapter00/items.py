"""What goes into the bag, and what is seen close up."""

from random import Random

from art.kit import AMBER, BRASS, INK, PAPER, RED, WARM, close_up, digits, glow, scribble, torch

DEPARTURES = "21:17", "21:47", "22:27", "23:07", "23:47"


def pictures():
    yield "Focus/story01/0002", close_up(register, turn=-7)
    yield "Focus/story01/0006", close_up(lambda c: torch(c, empty=True), turn=-32)
    yield "Focus/story01/0008", close_up(batteries, turn=14)
    yield "Focus/story01/0009", close_up(lit_torch, turn=-32)
    yield "Focus/story01/0050", close_up(timetable)


def register(c):
    c.rect(-186, -238, 396, 496, "#1a3028", radius=14)
    c.rect(-180, -236, 378, 482, "#d9d4bc", radius=6)
    c.path("M60 230L60 296 82 278 104 296 104 230Z", RED)
    c.rect(-204, -254, 392, 486, c.linear("#4a8066", "#22463a", end=(1, 1)), radius=14)
    c.rect(-204, -254, 62, 486, "#6b2a22", radius=12)
    c.lines([[(-200, y), (-146, y)] for y in (-190, -170, 150, 170)], BRASS, 5)
    for y, up in (-254, 1), (232, -1):
        c.polygon([(188, y), (118, y), (188, y + up * 70)], "#6b2a22")
    c.rect(-92, -160, 224, 150, "#e6dfc4", stroke=BRASS, stroke_width=5)
    scribble(c, -66, -112, 160, Random(4), size=16, weight=4)
    digits(c, "1971-", -56, -36, 42, "#1c2c4a", 5)
    c.circle(52, 104, 58, "none", stroke="#14241c", stroke_width=9, opacity=0.45)


def lit_torch(c):
    with c.group(at=(-60, 0), scale=0.86):
        glow(c, (270, 0), 170, 230, WARM, 0.9)
        torch(c)


def batteries(c):
    for x, y in (-98, -14), (98, 22):
        with c.group(at=(x, y)):
            c.rect(-26, -206, 52, 34, "#c3cfc6", radius=8)
            c.rect(-82, -182, 164, 364, "#35597a", radius=16)
            c.rect(-82, -182, 164, 122, AMBER, radius=16)
            c.rect(-82, -76, 164, 18, PAPER)
            c.lines([[(-22, -128), (22, -128)], [(0, -150), (0, -106)]], INK, 10)
            c.path("M14-24L-32 58 -4 58 -16 126 34 36 6 36Z", PAPER)
            c.rect(-82, -182, 164, 364, c.linear((0, INK, 0.6), (0.3, PAPER, 0.25), (0.6, INK, 0), (1, INK, 0.7), end=(1, 0)),
                   radius=16)


def timetable(c):
    """The evening's departures, with Mr Ho's note pinned beside the last. About 600 square, around the origin."""
    c.rect(-262, -288, 400, 520, INK, opacity=0.35)
    c.rect(-272, -298, 400, 520, c.linear("#ece6cc", "#c9c09c"))
    c.rect(-272, -298, 400, 96, "#22304f")
    for x in -170, -104, -38:
        c.rect(x, -274, 60, 40, PAPER, radius=8)
        c.lines([[(x + 14, -260), (x + 46, -260)]], "#22304f", 10)
    c.line([(-190, -224), (44, -224)], PAPER, 4)
    for row, time in enumerate(DEPARTURES):
        y = -132 + row * 80
        digits(c, time, -236, y, 48, "#1a2229", 6)
        c.line([(-20, y - 22), (90, y - 22)], "#8a866c", 7)
        c.line([(-250, y + 16), (106, y + 16)], "#8a866c", 1.5)
    c.circle(-72, -290, 11, RED)
    with c.group(at=(150, 180), turn=6):
        c.rect(-124, -92, 264, 210, INK, opacity=0.35)
        c.rect(-132, -100, 264, 210, "#f0d27a")
        c.rect(-106, -58, 62, 112, "none", stroke="#1c2c4a", stroke_width=5)
        c.circle(-58, 2, 5, "#1c2c4a")
        for row in range(3):
            scribble(c, -24, -30 + row * 42, 118, Random(row), size=14, weight=3.5)
        c.lines([[(x, 86), (x + 32, 86)] for x in range(-96, 90, 50)], RED, 6)
        c.circle(0, -88, 11, RED)
