"""The bag's items, the close-ups, the roof plan and the photograph."""

from random import Random

from art.kit import AMBER, BLUE_INK, BRASS, COLD, INK, PAPER, RED, WARM, Canvas, close_up, digits, glow, scribble, vignette, wheel
from art.pictures.puzzles import photograph
from art.pictures.puzzles.parts import rust, table_top

SISTERS = "yui_alive", "child"


def pictures():
    yield "Focus/story01/0201", close_up(lambda c: big_wheel(c, 2.4))
    yield "Focus/story01/0202", close_up(tin)
    yield "Focus/story01/0203", close_up(opener, turn=-38)
    yield "Focus/story01/0204", close_up(scraps)
    yield "Focus/story01/0250", close_up(sisters, turn=-3)
    yield "Focus/story01/0251", close_up(over_the_parapet)
    yield "Focus/story01/0252", close_up(folded_plan, turn=-6)
    yield "EventCG/story01/003", mended(with_sisters=True)
    yield "EventCG/story01/103", mended(with_sisters=False)
    yield "SceneObjectSprites/story01/0290", roof_plan()
    yield "CutScenes/Valve/Wheel", close_up(lambda c: big_wheel(c, 2.7))


def big_wheel(c, scale):
    with c.group(scale=scale):
        wheel(c)
        c.rect(-8, -8, 16, 16, INK, 1)
        c.stroke("M70 72Q52 88 30 96M-98 22L-92 40", "#5a2c18", 7, opacity=0.7)


def tin(c):
    """A mooncake tin, soldered shut."""
    c.path("M-240-50V110A240 96 0 0 0 240 110V-50Z", c.linear("#5a1812", (0.35, "#d8502f"), (1, "#4a1410"), end=(1, 0)))
    c.stroke("M-238 92A240 96 0 0 0 238 92", BRASS, 7)
    c.stroke("M-240-22A240 96 0 0 0 240-22", "#aab5ae", 16)
    c.ellipse(0, -56, 246, 104, c.linear(WARM, "#8a6a2a", end=(1, 1)))
    c.ellipse(0, -58, 222, 88, "#22305a")
    c.ellipse(40, -66, 92, 44, "#fdf3d0")
    c.stroke("M-170-50Q-130-84-90-56T0-44M60-10Q110-40 170-34", BRASS, 7)
    rust(c, -200, 44, 380, 9, 2, length=120)


def opener(c):
    """About 520 long, with its blade to the right."""
    steel = c.linear("#e4f0e8", (0.5, "#8fa8a0"), (1, "#3c5054"))
    c.circle(-238, 0, 24, "none", stroke="#8fa8a0", stroke_width=9)
    c.path("M10-22H130L150-70H196L184-24Q236-36 268-84Q274 6 190 26L206 70H166L130 22H10Z", steel,
           stroke="#22363a", stroke_width=4)
    c.circle(152, 0, 11, "#22363a")
    c.path("M-216-30Q-110-62 10-32V32Q-110 62-216 30Q-230 0-216-30Z", c.linear("#e8b060", (0.5, "#b06a2c"), (1, "#5a3018")))
    c.rect(0, -35, 38, 70, c.linear(WARM, "#6a4a1a"), 6)
    c.stroke("M-190-12Q-110-30-20-12M-180 14Q-100 26-30 12", "#5a3018", 3, opacity=0.5)


def group_portrait(c, with_sisters=True, near=None):
    """The jigsaw's picture in one piece, 840 by 570; for one scrap (its column and row), only what can show on it."""
    with c.clip([(0, 0), (photograph.WIDTH, 0), (photograph.WIDTH, photograph.HEIGHT), (0, photograph.HEIGHT)]):
        photograph.roof(c)
        for x, feet, height, who, emotion in photograph.tenants(near):
            if with_sisters or who not in SISTERS:
                photograph.tenant(c, x, feet, height, who, emotion)
            else:
                c.ellipse(x, feet - 2, height * 0.2, 10, "#16262c", opacity=0.6)
                c.lines([[(x + side, feet - 6), (x + side * 1.3, feet + 1)] for side in (-7, 7)], COLD, 5, opacity=0.7)
        c.rect(0, 0, photograph.WIDTH, photograph.HEIGHT, "#e8b070" if with_sisters else "#27436a", opacity=0.16)
        c.rect(0, 0, photograph.WIDTH, photograph.HEIGHT, "none", stroke=PAPER, stroke_width=30)
        digits(c, "11.9.2003", 34, 52, 18, AMBER, 2.5)
    for index in range(photograph.COLUMNS * photograph.ROWS):
        c.polygon(photograph.outline(index % photograph.COLUMNS, index // photograph.COLUMNS), "none", stroke=PAPER,
                  stroke_width=1, opacity=0.4)


def mended(with_sisters):
    c = table_top("#4a3028", (960, 480), seed=4)
    glow(c, (100, 0), 1400, 1100, RED if with_sisters else "#3c6c9a", 0.5)
    with c.group(at=(960, 540), turn=-1.5, scale=1.74), c.group(at=(-420, -285)):
        c.rect(6, 8, 840, 570, INK, opacity=0.6)
        group_portrait(c, with_sisters)
        for x, y in (280, 4), (560, 4), (280, 566), (560, 566), (4, 190), (4, 380), (836, 190):
            c.rect(x - 20, y - 11, 40, 22, "#d3c48e", opacity=0.7)
    vignette(c, (1200, 600), 0.5, 0.8)
    return c


def scraps(c):
    """All nine scraps of the photograph, jumbled, so that the close-up counts what the line says."""
    dice = Random(5)
    pieces = [(column, row) for row in range(3) for column in range(3)]
    dice.shuffle(pieces)
    heap = [(column, row, (-190 + slot % 3 * 190 + dice.uniform(-24, 24), -150 + slot // 3 * 150 + dice.uniform(-20, 20)),
             dice.uniform(-18, 18)) for slot, (column, row) in enumerate(pieces)]
    for column, row, at, turn in heap:
        edge = photograph.outline(column, row)
        middle = -(column + 0.5) * photograph.WIDE, -(row + 0.5) * photograph.HIGH
        with c.group(at=at, turn=turn, scale=0.64), c.group(at=middle):
            c.polygon([(x + 5, y + 7) for x, y in edge], INK, opacity=0.5)
            with c.clip(edge):
                group_portrait(c, near=(column, row))
            c.polygon(edge, "none", stroke=PAPER, stroke_width=3)


def sisters(c):
    frame = [(-270, -290), (270, -290), (270, 290), (-270, 290)]
    with c.clip(frame), c.group(scale=1.62), c.group(at=(-668, -384)):
        group_portrait(c)
    c.polygon(frame, "none", stroke=PAPER, stroke_width=16)


def over_the_parapet(c):
    frame = [(-300, -300), (300, -300), (300, 300), (-300, 300)]

    def far(point, depth):
        return 60 + (point[0] - 60) * depth, 150 + (point[1] - 150) * depth

    with c.clip(frame):
        c.rect(-300, -300, 600, 600, c.radial("#3c5c80", "#060c1c"))
        for index, (left, right) in enumerate((frame[:2], frame[1:3], frame[::3])):
            c.polygon([left, right, far(right, 0.25), far(left, 0.25)], ("#14284a", "#0c1830", "#101e3a")[index])
            ends = [[a + (b - a) * step / 14 for a, b in zip(left, right)] for step in range(15)]
            c.lines([[far(ends[step], 0.87 ** floor), far(ends[step + 1], 0.87 ** floor)] for floor in range(1, 10)
                     for step in range(0, 14, 2) if (floor * 5 + step * 3 + index) % 7 < 3], WARM, 6, opacity=0.55)
        glow(c, (50, 150), 120, color=AMBER, strength=0.6)
        c.polygon([(-300, 90), (-40, 300), (-300, 300)], "#3c4858", stroke="#9cc8ea", stroke_width=4)
        c.line([(-330, -60), (-150, -130)], "#35597a", 104)
        c.line([(-110, -144), (-50, -150)], "#b08868", 66)
        with c.group(at=(-46, -160), turn=16, scale=0.37):
            group_portrait(c)
        c.line([(-84, -132), (-18, -118)], "#d2a782", 30)
    c.polygon(frame, "none", stroke=INK, stroke_width=10)


def plan(c):
    """Mr Ho's drawing, 1400 by 640."""
    c.rect(0, 0, 1400, 640, c.radial("#e6dab4", "#b8a678"), 10)
    c.lines([[(x, 0), (x, 640)] for x in range(40, 1400, 40)] + [[(0, y), (1400, y)] for y in range(40, 640, 40)],
            "#48658a", 1, opacity=0.18)
    c.lines([[(467, 0), (467, 640)], [(933, 0), (933, 640)], [(0, 320), (1400, 320)]], "#6a5a38", 3, opacity=0.3)
    for inset, weight in (0, 7), (16, 2):
        c.polygon([(60 + inset, 50 + inset), (1340 - inset, 50 + inset), (1340 - inset, 590 - inset), (60 + inset, 590 - inset)],
                  "none", stroke=BLUE_INK, stroke_width=weight)
    c.rect(110, 96, 190, 130, "#a8b09a", stroke=BLUE_INK, stroke_width=5)
    c.lines([[(x, 110), (x, 212)] for x in range(130, 290, 20)], BLUE_INK, 2)
    c.lines([[(360, y), (580, y)] for y in (130, 170, 210)], BLUE_INK, 2, stroke_dasharray="22 9")
    for text, x, y, radius in ("1", 700, 160, 62), ("2", 860, 180, 86):
        c.circle(x, y, radius, "#8ab0b0", stroke=BLUE_INK, stroke_width=5)
        c.circle(x, y, radius - 12, "none", stroke=BLUE_INK, stroke_width=2)
        digits(c, text, x - 13, y + 26, 52, BLUE_INK, 6)
    c.rect(1060, 250, 210, 150, "#d09078", stroke=BLUE_INK, stroke_width=5)
    c.lines([[(x, 290)] * 2 for x in range(1095, 1250, 35)], BLUE_INK, 20)
    c.line([(946, 180), (1165, 180), (1165, 250)], BLUE_INK, 8)
    c.stroke("M300 330Q520 470 720 370M860 400Q930 500 1000 490", "#b8382a", 5, stroke_dasharray="4 16")
    c.circle(560, 500, 58, "none", stroke="#8a5a2a", stroke_width=8, opacity=0.25)
    for row in range(3):
        scribble(c, 110, 500 + row * 26, 250 - row * 50, Random(row))
    c.polygon([(1260, 86), (1280, 160), (1260, 146), (1240, 160)], BLUE_INK)


def roof_plan():
    c = Canvas(1400, 640)
    plan(c)
    return c


def folded_plan(c):
    with c.group(scale=(0.42, 0.5)), c.group(at=(-700, -320)):
        plan(c)
