"""Old Yu's wooden television, and what its knob finds."""

import math

from art.kit import AMBER, INK, PAPER, RED, WARM, Camera, Canvas, around, bust, digits, glow, portrait, scatter, tiles, vignette

from .parts import SHADE, disc, figures, plaster_wall, plate, recess, wood

WIDTH, HEIGHT = 800, 600
SCREEN = "M470 170Q840 140 1210 170Q1240 174 1242 204Q1256 450 1242 696Q1240 726 1210 730Q840 760 470 730Q440 726 438 696" \
         "Q424 450 438 204Q440 174 470 170Z"


def pictures():
    yield "Television/Room", room()
    yield "Television/Tube", tube()
    yield "Television/Knob", knob()
    yield "Television/Snow", snow()
    yield "Television/Blank", Canvas(WIDTH, HEIGHT, "#46545c")
    yield "Television/Weather", weather()
    yield "Television/Farewell", farewell()
    yield "Television/NoCassette", no_cassette()


def room():
    c = plaster_wall("#5c4a38", (840, 450), seed=17)
    c.lines([[(x, 0), (x, 1080)] for x in range(20, 1920, 64)], SHADE, 16, opacity=0.08)
    for index, (x, y) in enumerate(((70, 170), (110, 470), (1680, 200), (1660, 500))):
        plate(c, x, y, 170, 220, "#3a2818", 3, 5)
        c.rect(x + 16, y + 16, 138, 188, c.linear("#a39878", "#6a6048"))
        with c.clip([(x + 16, y + 16), (x + 154, y + 16), (x + 154, y + 204), (x + 16, y + 204)]):
            portrait(c, ("groom", "bride", "ho", "boy")[index], "smile" if index % 2 else "normal", (x + 85, y + 92), 0.3)
        c.rect(x + 16, y + 16, 138, 188, "#7a6844", opacity=0.5)
    c.lines([[(980, 90), (760, -20)], [(1000, 90), (1260, -10)]], "#aab5ae", 5)
    c.ellipse(990, 96, 70, 28, "#1c1c1e")
    wood(c, 0, 950, 1920, 130, "#3a2818", 3)
    plate(c, 350, 90, 1220, 730, "#6b4526", 34, 20)
    wood(c, 374, 112, 1172, 686, "#6b4526", 6)
    recess(c, 396, 124, 888, 654, "#1a1a1a", 44)
    plate(c, 1310, 130, 226, 644, "#a89c7c", 10, 3, cast=False)
    c.circle(1423, 290, 104, "#2a2620", opacity=0.25)
    for position in range(4):
        figures(c, str(position), *around(1423, 290, 92, -67.5 + position * 45), 22, INK, 3.5)
    for x in 1376, 1470:
        disc(c, x, 450, 22, "#5c5646")
    c.lines([[(1340, y), (1506, y)] for y in range(520, 750, 18)], "#241e16", 8)
    plate(c, 480, 850, 900, 110, "#24282c", 8, 12)
    recess(c, 540, 880, 420, 46, "#0c0e10", 4)
    recess(c, 1010, 878, 170, 50, "#08181c", 4)
    figures(c, "23:47", 1095, 903, 28, "#6de0f0")
    for x in 1220, 1270, 1320:
        c.rect(x, 892, 36, 22, "#4a5054", 4)
    glow(c, (840, 450), 900, 640, "#7fb0f0", 0.16)
    vignette(c, (960, 460), 0.85)
    return c


def tube():
    """Lies over the picture: the rounded mask, and the room in the glass."""
    c = Canvas()
    c.path("M424 140H1256V760H424Z" + SCREEN, "#161616", fill_rule="evenodd")
    c.path(SCREEN, c.radial((0.6, SHADE, 0), (1, SHADE, 0.5)), stroke="#3a3a38", stroke_width=4)
    with c.clip(SCREEN):
        c.lines([[(430, y), (1250, y)] for y in range(150, 756, 6)], SHADE, 2, opacity=0.12)
    c.path("M474 204Q640 184 800 186Q560 240 470 420Z", PAPER, opacity=0.09)
    return c.cropped(0)


def knob():
    c = Canvas(150, 150)
    glow(c, (75, 75), 75, color=AMBER, strength=1)
    c.circle(75, 75, 62, "#1c1a18", stroke="#e8d8a8", stroke_width=4)
    c.lines([[around(75, 75, 50, turn), around(75, 75, 58, turn)] for turn in range(0, 360, 15)], "#6a6458", 3)
    c.rect(60, 18, 30, 114, c.linear("#f1eee2", "#8d8a7c", end=(1, 0)), 12)
    c.line([(75, 28), (75, 62)], RED, 7)
    return c


def snow():
    c = Canvas(400, 300, "#59666e")
    for seed, color in enumerate(("#10161a", "#dfe9ee", "#9aa8b0")):
        specks = scatter(seed, 2600, 0, 0, 400, 300)
        c.stroke("".join(f"M{x:.0f} {int(y) // 2 * 2 + 1}h{dice.randint(1, 4)}" for x, y, dice in specks),
                 color, 2, stroke_linecap="butt")
    return c


def caption_bar(c, color):
    c.rect(0, 476, WIDTH, 72, color, opacity=0.92)
    figures(c, "14.9.2004", 170, 512, 28, PAPER, 3.5)
    c.lines([[(310, 500), (700, 500)], [(310, 526), (580, 526)]], PAPER, 10, opacity=0.6)


def weather():
    c = Canvas(WIDTH, HEIGHT, "#1f5a96")
    c.blob([(-80, -80), (900, -80), (860, 90), (640, 110), (560, 190), (450, 160), (400, 250), (330, 170), (240, 260),
            (120, 250), (60, 360), (-80, 330)], "#5a9a5c", stroke="#d9e8b8", stroke_width=3)
    c.lines([[(x, 0), (x, HEIGHT)] for x in range(0, WIDTH, 100)] + [[(0, y), (WIDTH, y)] for y in range(0, HEIGHT, 100)],
            PAPER, 1, opacity=0.25)
    glow(c, (540, 330), 200, color=PAPER, strength=0.6)
    for arm in range(4):
        c.line([around(540, 330, 16 + step * 6.5, arm * 90 + step * 13) for step in range(22)], "#ffffff", 17, opacity=0.7)
    c.circle(540, 330, 13, "#1f5a96")
    c.stroke("M540 330Q450 300 392 222", RED, 7, stroke_dasharray="4 15")
    c.circle(384, 208, 13, RED, stroke=PAPER, stroke_width=4)
    c.polygon([(130, 70), (180, 156), (80, 156)], AMBER, stroke=INK, stroke_width=4)
    figures(c, "10", 130, 130, 28, INK, 4)
    caption_bar(c, "#a82a20")
    return c


def farewell():
    c = Canvas(WIDTH, HEIGHT, "#2c4446")
    view = Camera(c, vanish=(620, 250), eye=1.5, focal=520)
    _, right, *_ = view.room(-2.6, 2.4, 3.4, 14, "#7d9a8c", "#6a7068", "#3a5250", INK)
    tiles(right, 2, 0, 12, 3.4, 0.5)
    front = view.box(-3.6, 0.1, 3.2, 2.7, 2.7, 10, "#3f7a5a", side="#2f6048")
    for z in range(4, 13):
        view.side(-0.9).rect(z - 0.4, 1.4, 0.7, 0.8, WARM)
    front.rect(-3.3, 1.5, 2.1, 0.95, "#16262c")
    front.rect(-3.6, 1.05, 2.7, 0.2, "#e4e2d2")
    for x in -3.1, -1.4:
        glow(c, front.point(x, 0.7), 60, color=WARM, strength=0.9)
        front.ellipse(x, 0.7, 0.12, 0.12, PAPER)
    for flag in range(14):
        x, y = flag * 60, 56 + 34 * math.sin(flag * math.pi / 13)
        c.polygon([(x, y), (x + 44, y + 2), (x + 22, y + 44)], (RED, AMBER, PAPER)[flag % 3])
    with c.group(at=(400, 100), scale=0.6):
        bust(c, "bo", "smile")
    caption_bar(c, "#22406a")
    return c


def no_cassette():
    c = Canvas(WIDTH, HEIGHT, "#1838c0")
    c.rect(250, 190, 300, 170, "none", 12, stroke=PAPER, stroke_width=8)
    c.rect(292, 236, 216, 78, "none", 39, stroke=PAPER, stroke_width=6)
    for x in 332, 468:
        c.circle(x, 275, 20, PAPER)
    c.polygon([(360, 400), (440, 400), (400, 450)], PAPER)
    digits(c, "--:--", 80, 110, 40, PAPER, 6)
    return c
