"""Bo in his cab."""

from art.kit import AMBER, BRASS, COLD, INK, PAPER, RED, WARM, Camera, Canvas, bust, figure, glow, scatter, vignette


def pictures():
    yield "EventCG/story01/006", four_minutes()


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
    """Behind him, one small passenger sits on a green seat in her yellow raincoat, her face turned to the doors."""
    pane = "M330 170H610Q640 170 640 200V570Q640 600 610 600H330Q300 600 300 570V200Q300 170 330 170Z"
    with c.clip(pane):
        view = Camera(c, vanish=(500, 350), eye=1.4, focal=330)
        left, right, *_ = view.room(-1.2, 1.2, 2.3, 9, "#d9b070", "#6b5436", "#f0d8a0", near=1.2)
        for z in range(8, 1, -1):
            for wall in left, right:
                wall.rect(z, 1.1, 0.7, 0.7, "#14242c")
        for x in -1.2, 0.7:
            view.box(x, 0, 1.4, 0.5, 0.45, 7.6, "#2f5a44", top="#3d7054")
        for z in 6, 4:
            view.line([(0.3, 0, z), (0.3, 2.3, z)], "#e6e2d0", 3)
        with c.group(at=(300, 330), scale=0.21):
            bust(c, "child", "sad")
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
