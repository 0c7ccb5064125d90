"""The pump house's starter board: three gauges, each marked with a sum, over five latching buttons."""

from art.kit import AMBER, INK, PAPER, RED, Canvas, around, glow, vignette

from .parts import SHADE, conduit, disc, figures, plaster_wall, plate, recess, rust, scratches, screws

MARKS = 3, 11, 16


def pictures():
    yield "PumpBoard/Wall", board()
    yield "PumpBoard/Up", push_button(down=False)
    yield "PumpBoard/Down", push_button(down=True)
    for mark in MARKS:
        yield f"PumpBoard/Running{mark}", running_gauge(mark)


def board():
    c = plaster_wall("#5a5560", (1100, 200), seed=11)
    glow(c, (150, 120), 900, color=RED, strength=0.4)
    for x, width, color in (150, 84, "#6a3a30"), (1700, 64, "#3d5558"), (560, 30, "#3d5558"), (1330, 30, "#3d5558"):
        conduit(c, x, 0, 1080, width, color)
    plate(c, 340, 130, 1240, 790, "#55737f", 22, 24)
    screws(c, 340, 130, 1240, 790, 34)
    scratches(c, 340, 130, 1240, 790, 80, 3)
    rust(c, 370, 134, 1170, 22, 4)
    for index, mark in enumerate(MARKS):
        gauge(c, 600 + index * 360, 345, mark)
    for x in 780, 1140:
        c.polygon([(x - 10, 327), (x + 14, 345), (x - 10, 363)], PAPER, opacity=0.7)
    with c.clip([(400, 548), (1520, 548), (1520, 574), (400, 574)]):
        c.rect(400, 548, 1120, 26, "#c9a23c")
        c.lines([[(x, 584), (x + 46, 538)] for x in range(370, 1540, 56)], "#1c1a14", 19)
    recess(c, 400, 604, 1120, 250, "#22333a", 14)
    vignette(c, (960, 500), 0.85)
    return c


def running_gauge(mark):
    c = Canvas(280, 280)
    gauge(c, 140, 140, mark, running=True)
    return c


def gauge(c, x, y, mark, running=False):
    def angle(value):
        return -135 + value * 13.5

    if not running:
        disc(c, x, y, 156, "#aab5ae", 12)
    middle, face, rim = ("#f0ffe0", "#9ff0b0", "#3fa870") if running else ("#f1e8c8", "#d6cba4", "#8d8464")
    c.circle(x, y, 136, c.radial(middle, (0.8, face), rim), stroke=SHADE, stroke_width=4)
    c.lines([[around(x, y, 128, angle(value)), around(x, y, 116 if value % 5 else 106, angle(value))] for value in range(21)],
            INK, 3)
    for value in range(0, 21, 5):
        figures(c, str(value), *around(x, y, 82, angle(value)), 20, INK, 2.5)
    c.polygon([around(x, y, 134, angle(mark) - 6), around(x, y, 134, angle(mark) + 6), around(x, y, 96, angle(mark))], RED)
    figures(c, str(mark), x, y + 92, 44, "#c2301c", 6.5)
    needle = angle(mark if running else 0)
    c.line([around(x, y, -20, needle), around(x, y, 96 if running else 62, needle)], INK, 6)
    disc(c, x, y, 13, "#39484a", 2)
    c.path(f"M{x - 118} {y - 30}A122 122 0 0 1 {x + 50} {y - 112}Q{x - 60} {y - 100} {x - 118} {y - 30}Z", "#ffffff", opacity=0.3)


def push_button(down):
    c = Canvas(200, 200)
    disc(c, 100, 100, 86, "#9aa8a2", 6)
    c.circle(100, 100, 72, SHADE)
    if down:
        c.circle(100, 101, 65, c.radial("#fff0c8", (0.6, AMBER), "#b86a1c"))
        glow(c, (100, 100), 100, color=AMBER, strength=0.5)
    else:
        c.circle(100, 104, 69, "#2a5a44")
        c.circle(100, 93, 69, c.linear("#b4e6c8", (0.5, "#6db892"), "#468a68", end=(0.6, 1)))
        c.stroke("M50 72Q66 38 104 34", PAPER, 5, opacity=0.6)
    return c
