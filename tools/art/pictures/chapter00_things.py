"""Chapter 0: what goes into the bag, and what is seen close up."""

from art.kit import *

DEPARTURES = "21:17", "21:47", "22:27", "23:07", "23:47"


def pictures():
    yield "Focus/story01/0002", close_up(register, turn=-7)
    yield "Focus/story01/0006", close_up(lambda c: torch(c, empty=True), turn=-32)
    yield "Focus/story01/0008", close_up(batteries, turn=14)
    yield "Focus/story01/0009", close_up(lit_torch, turn=-32)
    yield "Focus/story01/0050", close_up(timetable)
    yield "CutScenes/Eye/Tear", tear()
    yield "CutScenes/Eye/Eye", eye()
    yield "CutScenes/Eye/Water", water()


def close_up(draw, turn=0):
    c = Canvas(640, 640)
    with c.group(at=(320, 320), turn=turn):
        draw(c)
    return c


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


def torch(c, empty=False):
    """A ribbed tin torch, about 520 long, pointing right."""
    tin = c.linear("#5a7672", (0.3, "#e4f0e8"), (0.6, "#8fa8a0"), (1, "#22363a"))
    c.rect(-30, -68, 76, 26, RED, radius=8)
    c.rect(-230, -50, 350, 100, tin, radius=8)
    c.lines([[(x, -46), (x, 46)] for x in range(-190, -40, 18)], "#22363a", 4, opacity=0.6)
    c.path("M110-50L190-92 190 92 110 50Z", tin)
    c.rect(186, -98, 54, 196, c.linear("#8a2a1e", (0.3, "#f06a50"), (1, "#4a1610")), radius=10)
    c.ellipse(240, 0, 20, 90, "#31484a" if empty else "#fff6dc", stroke="#4a1610", stroke_width=5)
    if empty:
        c.ellipse(-230, 0, 18, 48, INK, stroke="#8fa8a0", stroke_width=5)
        c.ellipse(-240, 96, 46, 26, tin, stroke="#22363a", stroke_width=4)
        c.stroke("M-232 48L-238 72", "#8fa8a0", 6)
    else:
        c.rect(-256, -56, 40, 112, tin, radius=12)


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


TEAR = [(470, 560), (590, 450), (650, 440), (720, 350), (850, 330), (900, 290), (1040, 320), (1130, 300), (1230, 380),
        (1330, 410), (1450, 520), (1350, 590), (1310, 670), (1170, 700), (1090, 770), (950, 740), (830, 765), (730, 690),
        (610, 665)]


def tear():
    """The bottom of the box, under water, and the hole in it."""
    c = Canvas()
    c.rect(0, 0, 1920, 1080, c.radial("#7a7a50", (0.5, "#33402f"), (1, "#08141a"), at=(900, 480), radius=1150))
    c.lines([[(x, 0), (x - 60, 1080)] for x in range(0, 2000, 34)], INK, 9, opacity=0.12)
    for x, y, dice in scatter(3, 16, 0, 0, 1920, 1080):
        glow(c, (x, y), dice.uniform(120, 320), dice.uniform(80, 200), "#06161c", 0.55)
    c.polygon([(0, 90), (1920, 10), (1920, 150), (0, 230)], "#d9ca94", opacity=0.14)
    frayed = [(960 + (x - 960) * 1.1 + index % 3 * 9, 530 + (y - 530) * (1.12 + index % 2 * 0.12))
              for index, (x, y) in enumerate(TEAR)]
    c.polygon(frayed, "#9a9468")
    with c.clip(frayed):
        c.lines([[(x, 200), (x - 30, 860)] for x in range(400, 1560, 22)], "#33301f", 7, opacity=0.6)
    c.polygon(TEAR, "#020608")
    c.lines([[(420, 565), (300, 600), (220, 580)], [(1500, 520), (1620, 480), (1690, 500)]], INK, 5)
    return c


def eye():
    c = Canvas()
    lids = "M650 560Q760 392 970 396Q1170 404 1280 540Q1150 676 960 672Q770 668 650 560Z"
    with c.clip(TEAR):
        c.polygon(TEAR, c.radial("#d5e0d6", (0.55, "#8ea8a8"), (1, "#16303a"), at=(960, 540), radius=520))
        c.ellipse(965, 560, 390, 210, c.radial((0.55, "#3a4a60", 0.7), (1, "#3a4a60", 0)))
        c.path(lids, c.radial("#eef4e8", (0.6, "#c9d6cf"), (1, "#7f8890")))
        with c.clip(lids):
            c.stroke("M660 560Q720 540 760 566T830 560M720 548L760 510M1270 540Q1200 560 1170 530T1100 545", "#a8544e", 2.5,
                     opacity=0.6)
            c.circle(965, 528, 122, c.radial("#4c8a88", (0.7, "#24404a"), (1, INK)))
            for turn in range(0, 360, 12):
                with c.group(at=(965, 528), turn=turn):
                    c.line([(0, 54), (0, 88 + turn % 36 * 0.8)], COLD, 2, opacity=0.25)
            c.circle(965, 528, 50, "#020608")
            c.stroke("M650 560Q760 392 970 396Q1170 404 1280 540", INK, 70, opacity=0.3)
            c.ellipse(1008, 486, 22, 16, "#fff6dc")
            c.circle(928, 574, 8, COLD, opacity=0.7)
        c.stroke(lids, "#14100f", 6)
        c.stroke("M650 560Q760 392 970 396Q1170 404 1280 540L1316 528", "#14100f", 18)
        c.stroke("M700 452Q800 346 980 350Q1150 356 1250 450M760 690Q960 750 1170 676", "#3a4a56", 4, opacity=0.7)
        for x, _, dice in [*scatter(2, 13, 480, 0, 230, 0), *scatter(5, 8, 1240, 0, 200, 0), *scatter(1, 2, 780, 0, 60, 0)]:
            c.stroke(f"M{x + 60:.0f} 280Q{x - dice.uniform(20, 110):.0f} 500 {x + dice.uniform(-40, 50):.0f} 790", "#060a0e",
                     dice.uniform(3, 22 if abs(x - 960) > 200 else 5))
        c.polygon(TEAR, "none", stroke="#020608", stroke_width=44, opacity=0.55)
    return c


def water():
    c = Canvas()
    wash(c, "#0f4a50", 0.22)
    for reach in range(240, 1300, 150):
        c.ellipse(1130, 420, reach, reach * 0.62, "none", stroke=COLD, stroke_width=reach / 70, opacity=0.06)
    for x, y, dice in scatter(7, 34, 100, 40, 1720, 1000):
        c.circle(x, y, dice.uniform(3, 13), COLD, fill_opacity=0.08, stroke=COLD, stroke_width=1.5, stroke_opacity=0.4)
    vignette(c, strength=0.95, reach=0.55)
    return c
