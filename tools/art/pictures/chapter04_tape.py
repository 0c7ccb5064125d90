"""Chapter 4: what is on Old Yu's cassette. The evening news, and Bo in his cab."""

from art.kit import *
from art.pictures.chapter00 import stopped_clock

SKIN = "#e0b896"
STATION_BLUE = "#16346e"
# The middle of the newsreader's face.
FACE = 560, 330


def pictures():
    yield "CutScenes/News/Grave", public_graves()
    yield "CutScenes/News/Studio", studio()
    yield "CutScenes/News/Mouth", open_mouth()
    yield "CutScenes/News/Flood", flooded_station()
    yield "CutScenes/News/Logo", logo()
    yield "CutScenes/News/Lines", scan_lines()
    yield "EventCG/story01/006", four_minutes()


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
    c = Canvas(720, 480)
    view = Camera(c, vanish=(470, 200), eye=1.7, focal=430)
    left, right, *_ = view.room(-3, 2.4, 3.4, 11, c.radial("#8fa89c", "#2c4446", at=(200, 150), radius=640), "#2c4446", "#22383a")
    for wall in left, right:
        tiles(wall, 1.5, 0, 9.5, 3.4, 0.45)
    view.facing(11).ellipse(0.3, 1.2, 1.7, 1.9, INK)
    view.level(0.9).rect(-3, 0.8, 5.4, 10.2, c.linear("#2c3a34", "#6a6a48"))
    for x, z, dice in scatter(4, 60, -2.6, 1.2, 4.6, 7):
        view.level(0.9).line([(x, z), (x + dice.uniform(0.1, 0.4), z)], PAPER, 2, opacity=0.35)
    view.line([(-1.5, 3.4, 3.4), (-1.5, 2.7, 3.4)], INK, 4)
    stopped_clock(c, view.point(-1.5, 2.5, 3.4), 40)
    with c.clip([(0, 0), (720, 0), (720, 286), (0, 286)]):
        figure(c, (420, 384), 200, "man", "reach", None, clothes="#d0a030")
    c.path("M404 198Q420 166 444 198Z", AMBER)
    cone(c, (500, 232), (690, 280), 110, PAPER, 0.6)
    litter(view.level(0.9), -1.4, 1.6, 2.4, 1.6, 6, seed=3)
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


def cab(c, minutes, watching, mood):
    """Bo at his controls, some minutes after 23:47. `watching` runs from 0, the watch lowered, to 1, held up."""
    c.rect(0, 0, 1920, 1080, c.radial("#5f7f6c", (0.5, "#27423c"), (1, "#0a1618"), at=(900, 260), radius=1200))
    c.lines([[(x, 0), (x, 1080)] for x in (250, 690, 1130, 1750)], INK, 6, opacity=0.4)
    c.lines([[(x + 22, y)] * 2 for x in (250, 690, 1130, 1750) for y in range(40, 1000, 90)], "#9db4aa", 9, opacity=0.5)
    carriage_window(c)
    platform_window(c, minutes)
    c.rect(780, 26, 260, 36, "#fff0c8", radius=18)
    glow(c, (910, 50), 520, 330, WARM, 0.4)
    with c.group(at=(560, 90), scale=1.08):
        bust(c, "bo", mood)
    x, y = 1130 - watching * 40, 900 - watching * 210
    c.line([(1240, 1080), (x + 66, y + 120)], "#1c2a4c", 150)
    c.line([(x + 20, y + 138), (x + 116, y + 96)], BRASS, 12)
    c.ellipse(x + 26, y + 34, 88, 84, "#c69874")
    c.stroke(f"M{x:.0f} {y - 86:.0f}Q{x - 170:.0f} {y - 90:.0f} 900 890", BRASS, 6, stroke_dasharray="3 9")
    pocket_watch(c, (x, y), 47 + minutes)
    c.lines([[(x + 92, y - 16 + finger * 32), (x + 66, y - 20 + finger * 32)] for finger in range(3)], "#d2a47e", 28)
    c.path("M0 930Q960 860 1920 930L1920 1080 0 1080Z", c.linear("#39484a", (0.15, "#182426"), INK))
    for at, color in (420, "#58d08c"), (500, AMBER), (1420, RED):
        glow(c, (at, 950), 70, color=color, strength=0.7)
        c.circle(at, 950, 16, color)
    c.line([(640, 990), (690, 850)], "#9db4aa", 16)
    c.circle(692, 844, 30, "#7a2a1c")


def carriage_window(c):
    """Behind him, one small passenger kneels on a seat with her back to us."""
    pane = "M330 170H610Q640 170 640 200V570Q640 600 610 600H330Q300 600 300 570V200Q300 170 330 170Z"
    with c.clip(pane):
        view = Camera(c, vanish=(500, 350), eye=1.4, focal=330)
        left, right, *_ = view.room(-1.2, 1.2, 2.3, 9, "#d9b070", "#6b5436", "#f0d8a0", near=1.2)
        for z in range(8, 1, -1):
            for wall in left, right:
                wall.rect(z, 1.1, 0.7, 0.7, "#14242c")
        for x in -1.2, 0.7:
            view.box(x, 0, 1.4, 0.5, 0.45, 7.6, "#7a3428")
        for z in 6, 4:
            view.line([(0.3, 0, z), (0.3, 2.3, z)], "#e6e2d0", 3)
        figure(c, view.point(-0.72, 0.45, 2.3), 160, "child", "press", None)
        c.circle(*view.point(-0.72, 1.44, 2.3), 20, "#10171f")
    c.stroke(pane, "#0e1a1c", 18)


def platform_window(c, minutes):
    """Beside him, the mouth of the passage, where nobody comes, and the water."""
    pane = "M1240 150L1700 100V700L1240 640Z"
    with c.clip(pane):
        c.rect(1200, 80, 520, 640, c.radial("#6a9a98", "#16343c", at=(1470, 240), radius=460))
        c.lines([[(1200, y), (1720, y)] for y in range(100, 520, 30)] + [[(x, 80), (x, 520)] for x in range(1220, 1720, 44)],
                INK, 2, opacity=0.25)
        c.path("M1380 520V330Q1470 220 1560 330V520Z", "#04090c", stroke="#3b6a60", stroke_width=12)
        c.rect(1200, 520, 520, 200, "#33484a")
        c.line([(1200, 600), (1720, 650)], "#c9a83a", 12)
        reach = 14 + minutes * 42
        c.blob([(1380, 516), (1560, 516), (1570 + reach * 1.6, 520 + reach * 0.5), (1500, 526 + reach * 1.2),
                (1370 - reach * 1.6, 520 + reach * 0.6)], "#5fb0b0", opacity=0.75)
        c.lines([[(x, 524 + y * reach), (x + 40, 524 + y * reach)] for x, y, _ in scatter(2, 9, 1370, 0, 160, 0.8)], COLD, 3)
    c.stroke(pane, "#0e1a1c", 20)


def pocket_watch(c, at, minute):
    with c.group(at=at):
        c.circle(0, -84, 14, "none", stroke=BRASS, stroke_width=7)
        c.circle(0, 0, 68, PAPER, stroke=BRASS, stroke_width=13)
        c.circle(0, 0, 53, "none", stroke=INK, stroke_width=10, stroke_dasharray="3 24.75")
        for turn, length, color in (330 + minute / 2, 32, INK), (minute * 6, 50, RED):
            with c.group(turn=turn):
                c.line([(0, 6), (0, -length)], color, 6)


def four_minutes():
    c = Canvas()
    cab(c, minutes=3.6, watching=1, mood="sad")
    glow(c, (1090, 690), 220, color=WARM, strength=0.3)
    vignette(c, (960, 480), 0.8)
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
