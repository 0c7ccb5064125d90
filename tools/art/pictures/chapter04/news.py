"""The evening news on Old Yu's cassette."""

from art.kit import (AMBER, COLD, INK, PAPER, RED, WARM, Camera, Canvas, cone, darker, digits, figure, glow, litter, mix, scatter,
                     stopped_clock, tiles, vignette)

SKIN = "#e0b896"
STATION_BLUE = "#16346e"
# The middle of the newsreader's face.
FACE = 560, 330
# How high the flood stood in the station, in metres; its roof is at 3.4.
WATER = 2.75


def pictures():
    yield "CutScenes/News/Grave", public_graves()
    yield "CutScenes/News/Studio", studio()
    yield "CutScenes/News/Mouth", open_mouth()
    yield "CutScenes/News/Flood", flooded_station()
    yield "CutScenes/News/Logo", logo()
    yield "CutScenes/News/Lines", scan_lines()


def globe(c, at, radius, color, width):
    c.circle(*at, radius, "none", stroke=color, stroke_width=width)
    for share in 0.35, 0.72:
        c.ellipse(*at, radius * share, radius, "none", stroke=color, stroke_width=width * 0.6)
    c.lines([[(at[0] - radius * reach, at[1] + radius * drop), (at[0] + radius * reach, at[1] + radius * drop)]
             for reach, drop in ((0.86, -0.5), (1, 0), (0.86, 0.5))], color, width * 0.6)


def studio():
    c = Canvas()
    c.rect(0, 0, 1920, 1080, c.radial("#5a8ad0", (0.5, "#22488c"), (1, "#0a1838"), at=FACE, radius=1500))
    globe(c, (1400, 400), 330, "#3f68b0", 7)
    for x, _, dice in scatter(2, 46, -40, 0, 1960, 0):
        wide, top = dice.uniform(50, 110), dice.uniform(400, 620)
        c.rect(x, top, wide, 400, "#10244c", opacity=0.75)
        c.lines([[(u, v), (u + 5, v)] for u, v, _ in scatter(round(x), 9, x + 6, top + 10, wide - 18, 160)], WARM, 4, opacity=0.5)
    for x in 60, 1000, 1840:
        c.rect(x, 0, 22, 800, c.linear("#8fb0e0", "#16346e", end=(1, 0)), opacity=0.6)
    with c.group(at=FACE):
        newsreader(c)
    c.path("M0 740Q960 680 1920 740L1920 1080 0 1080Z", c.linear("#c9d6e6", (0.12, "#7d94b8"), (0.13, "#14284c"), "#0a1428"))
    c.polygon([(440, 716), (690, 712), (716, 748), (420, 752)], PAPER)
    for x in 430, 700:
        c.ellipse(x, 724, 46, 19, SKIN)
    vignette(c, (900, 480), 0.6, 0.7)
    return c


def newsreader(c):
    c.circle(0, -150, 58, "#1a1210")
    c.path("M-108 20Q-124-140 0-142Q124-140 108 20L96 70-96 70Z", "#1a1210")
    c.path("M-232 420L-204 220Q-192 168-120 150L-44 124 44 124 120 150Q192 168 204 220L232 420Z",
           c.linear("#6e2030", (0.6, "#b8405a"), "#d0607a", end=(1, 0.3)))
    c.path("M-32 80L32 80 40 140 0 200-40 140Z", darker(SKIN, 0.16))
    c.path("M-42 130L0 196 42 130 56 200 0 340-56 200Z", PAPER)
    c.path("M-44 120L-104 166-76 214-92 236 0 380-48 200ZM44 120L104 166 76 214 92 236 0 380 48 200Z", "#9a3048",
           stroke="#40101c", stroke_width=4, stroke_linejoin="round")
    c.stroke("M-146 270L-150 400M146 270L150 400", "#40101c", 5)
    c.path("M-84-40Q-84-116 0-116Q84-116 84-40Q86 30 62 72Q34 114 0 116Q-34 114-62 72Q-86 30-84-40Z", SKIN)
    c.path("M-84-40L-40-60Q-58 10-44 56Q-34 92-4 116Q-36 112-62 72Q-86 30-84-40Z", "#a98070", opacity=0.6)
    c.path("M-90 0Q-104-132 0-130Q104-132 90 0Q80-50 44-84Q-20-36-74-40Z", "#1a1210")
    for side in -1, 1:
        with c.group(at=(side * 37, 0), flip=side < 0):
            c.path("M-21 2Q0-15 23 0Q0 13-21 2Z", PAPER)
            c.circle(0, -1, 8.5, "#1c1412")
            c.stroke("M-21 2Q0-16 25-1M-20-24Q2-34 26-24", "#1a1210", 4.5)
            c.circle(50, 38, 8, PAPER)
    c.stroke("M0 20L-7 44 6 46", "#a06a58", 3.5)
    c.path("M-22 74Q0 65 22 74Q0 86-22 74Z", "#a8323c")


def open_mouth():
    c = Canvas()
    c.ellipse(FACE[0], FACE[1] + 77, 19, 11, "#40101c", stroke="#a8323c", stroke_width=6)
    c.rect(FACE[0] - 11, FACE[1] + 69, 22, 5, PAPER)
    return c.cropped()


def flooded_station():
    """The platform from the top of the stairs: brown water up to the clock, a hand's breadth under the roof."""
    c = Canvas(720, 480)
    view = Camera(c, vanish=(470, 200), eye=3.05, focal=430)
    left, right, *_ = view.room(-3, 2.4, 3.4, 11, c.radial("#8fa89c", "#2c4446", at=(200, 150), radius=640), "#2c4446", "#22383a",
                                near=0.3)
    for wall in left, right:
        tiles(wall, 1.5, 0, 9.5, 3.4, 0.45)
    view.facing(11).ellipse(0.3, 1.2, 1.7, 1.9, INK)
    for z in range(2, 11, 2):
        view.level(3.38).rect(-0.6, z, 1.2, 0.14, "#4a6058")
    view.line([(-1.5, 3.4, 3.4), (-1.5, 3.1, 3.4)], INK, 4)
    stopped_clock(c, view.point(-1.5, 2.86, 3.4), 40)
    surface = view.level(WATER)
    surface.rect(-3, 0.3, 5.4, 10.7, c.linear((0, "#3c4a3a", 0.93), (0.5, "#4a5640", 0.96), (1, "#2a3428", 0.99)))
    for x, z, dice in scatter(4, 60, -2.8, 1, 5, 9):
        surface.line([(x, z), (x + dice.uniform(0.2, 0.6), z)], "#a8b49a", 2, opacity=0.3)
    for wall in left, right:
        wall.line([(0.3, WATER), (11, WATER)], "#a8b49a", 3, opacity=0.5)
    litter(surface, -2.2, 1.6, 3.8, 3, 7, seed=3, color="#8a9478")
    cone(c, (720, 90), (250, 250), 120, PAPER, 0.45)
    c.rect(0, 0, 720, 480, "none", stroke=PAPER, stroke_width=12)
    return c


def logo():
    c = Canvas()
    c.rect(0, 0, 1920, 1080, c.radial("#3f70c0", STATION_BLUE, "#08142c", at=(960, 540), radius=1150))
    globe(c, (960, 540), 270, "#bcd6ff", 14)
    for index, color in enumerate((RED, AMBER, PAPER)):
        with c.group(at=(960, 540 + index * 30), turn=-16):
            c.stroke("M-300-86C-640 30-300 130 120 76C420 36 560-70 300-104", color, 20)
    return c


def scan_lines():
    c = Canvas()
    c.lines([[(0, y), (1920, y)] for y in range(0, 1080, 8)], INK, 2.5, opacity=0.16)
    return c


def public_graves():
    """Numbered markers in the rain, kept low and dark under the typed words."""
    c = Canvas()
    c.rect(0, 0, 1920, 1080, c.linear("#020406", (0.62, "#0c1820"), (0.66, "#081014"), "#020406"))
    view = Camera(c, vanish=(960, 660), eye=0.7, focal=1200)
    for row, z in enumerate((14, 9, 6, 4)):
        for column in range(-14, 15):
            marker(view.facing(z), column * 0.9 + row % 2 * 0.45, mix("#101c22", "#22343a", row / 3))
    near = view.facing(2.3)
    glow(c, near.point(0.55, 0.2), 420, 260, strength=0.2)
    marker(near, 0.55, c.linear("#7f9590", "#2c3c3e"))
    digits(near, "1147", 0.465, 0.17, 0.058, INK, 5)
    c.lines([[(x, y), (x - 10, y + 70)] for x, y, _ in scatter(4, 130, 0, 0, 1920, 1080)], COLD, 1.5, opacity=0.1)
    vignette(c, (1100, 760), 0.85)
    return c


def marker(row, u, fill):
    row.polygon([(u - 0.13, 0), (u - 0.13, 0.28), (u - 0.08, 0.33), (u + 0.08, 0.33), (u + 0.13, 0.28), (u + 0.13, 0)], fill)
