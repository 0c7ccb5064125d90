"""The luggage train on the station's track, seen from the side."""

from art.kit import AMBER, BRASS, COLD, INK, PAPER, RED, Canvas, around, cone, darker, glow, puddle, scatter, tiles, vignette

from .parts import SHADE, disc, flat, plaster_wall, plate

WIDTH, HEIGHT = 340, 230


def pictures():
    yield "Carts/Track", track()
    for name, load in ("Tractor", tractor), ("Mail", mail), ("Churns", churns), ("Trunks", trunks):
        yield f"Carts/{name}", vehicle(load, coupled=False)
        yield f"Carts/{name}Coupled", vehicle(load, coupled=True)


def track():
    c = plaster_wall("#3a5468", (900, 160), seed=31)
    tiles(flat(c), 0, 1.16, 3.2, 0.64, 0.11, seed=3, wear=0.3)
    c.rect(0, 226, 1920, 34, "#1f6a5c", opacity=0.7)
    disc(c, 960, 110, 62, "#1c2a30", 8)
    c.circle(960, 110, 52, "#c9d6cf")
    c.lines([[around(960, 110, 42, hour * 30), around(960, 110, 49, hour * 30)] for hour in range(12)], INK, 3)
    c.lines([[(960, 110), around(960, 110, 28, 353)], [(960, 110), around(960, 110, 42, 282)]], INK, 5)
    c.rect(0, 384, 1920, 130, c.linear("#22343e", "#566a70"))
    c.lines([[(1060 + step * 150, 384), (1060 + step * 200, 514)] for step in range(-8, 7)], INK, 2, opacity=0.35)
    c.rect(0, 490, 1920, 12, "#c9a23c", opacity=0.8)
    c.rect(0, 514, 1920, 22, "#39484e")
    c.rect(0, 536, 1920, 220, c.linear(SHADE, "#16242c"))
    c.lines([[(0, y), (1920, y + 6)] for y in (590, 606, 640)], "#22343e", 6)
    c.rect(0, 756, 1920, 324, c.linear("#1c2a30", "#10181e"))
    for shade, seed in ("#39484e", 1), (SHADE, 2), ("#566a70", 3):
        c.lines([[(x, y), (x + 5, y)] for x, y, _ in scatter(seed, 260, 0, 760, 1920, 320)], shade, 7, opacity=0.5)
    for step in range(-9, 8):
        far, near = 1060 + step * 130, 1060 + step * 156
        c.polygon([(far, 776), (far + 56, 776), (near + 68, 900), (near, 900)], "#33281e", stroke=SHADE, stroke_width=3)
    for y, weight in (790, 12), (836, 20):
        c.rect(0, y, 1920, weight, c.linear(COLD, (0.25, "#6a7a7c"), "#1c1814"))
    puddle(flat(c), 1.3, 0.16, 0.7, 0.07, 4)
    for x in 420, 1500:
        cone(c, (x, -40), (x, 620), 900, COLD, 0.2, 120)
    vignette(c, (960, 540), 0.75, 0.7)
    # The way out is to the left.
    c.stroke("M150 690L110 730L150 770M104 690L64 730L104 770", AMBER, 10, opacity=0.6)
    return c


def vehicle(load, coupled):
    c = Canvas(WIDTH, HEIGHT)
    cart(c, load, coupled)
    return c


def cart(c, load, coupled=False):
    c.line([(4, 176), (336, 176)], AMBER if coupled else "#8d9a94", 9)
    load(c)
    plate(c, 22, 156, 296, 22, "#59686c", 5, 8, cast=False)
    for x in 78, 262:
        c.circle(x, 196, 32, "#14181a", stroke="#8d9a94", stroke_width=5)
        c.lines([[around(x, 196, 28, turn), around(x, 196, -28, turn)] for turn in (10, 70, 130)], "#59686c", 4)
        c.circle(x, 196, 8, "#aab5ae")
    if coupled:
        glow(c, (40, 128), 40, color=AMBER, strength=1)
    c.circle(40, 128, 10, "#fff0c8" if coupled else "#4a4030", stroke="#14181a", stroke_width=3)
    c.line([(40, 140), (40, 156)], "#14181a", 5)


def tractor(c):
    c.lines([[(186, 100), (192, 14)], [(304, 100), (298, 14)], [(170, 96), (206, 62)], [(196, 54), (218, 72)]], "#aab5ae", 7)
    c.line([(96, 84), (96, 40)], "#39423f", 12)
    plate(c, 174, 4, 142, 14, "#d9782c", 6, 4, cast=False)
    c.rect(262, 62, 26, 60, "#2a2024", 8)
    plate(c, 44, 80, 140, 76, "#d9782c", 20, 2, cast=False)
    plate(c, 170, 112, 142, 44, "#d9782c", 6, 2, cast=False)
    c.lines([[(x, 102), (x, 138)] for x in range(76, 150, 14)], SHADE, 5, opacity=0.6)


def mail(c):
    for x, top, color in (108, 52, "#a39878"), (252, 62, "#8f8668"), (178, 34, "#c3b890"):
        c.blob([(x - 62, 172), (x - 54, top + 30), (x, top), (x + 54, top + 30), (x + 62, 172)],
               c.linear(color, darker(color, 0.45), end=(1, 0.6)))
        c.polygon([(x - 8, top + 12), (x - 20, top - 14), (x + 20, top - 14), (x + 8, top + 12)], color)
        c.line([(x - 11, top + 8), (x + 11, top + 8)], RED, 5)
    c.rect(146, 88, 64, 42, PAPER, 3)
    c.stroke("M148 90L178 114L208 90", RED, 3.5)


def churns(c):
    tin = c.linear("#6a7a7c", (0.3, "#e4ece8"), "#4a585c", end=(1, 0))
    for x in 102, 184, 266:
        c.path(f"M{x - 36} 156V84L{x - 20} 56V38H{x + 20}V56L{x + 36} 84V156Z", tin)
        c.rect(x - 26, 28, 52, 13, tin, 5)
        c.rect(x - 36, 104, 72, 16, "#3a68b0", opacity=0.8)
        c.stroke(f"M{x - 24} 60q-16 0-12 20M{x + 24} 60q16 0 12 20", "#8d9a94", 4)


def trunks(c):
    for x, y, width, height, color in (62, 88, 150, 66, "#7a4526"), (218, 62, 90, 92, "#2f6058"), (84, 34, 116, 50, "#8a2f2c"):
        plate(c, x, y, width, height, color, 8, 2, cast=False)
        c.lines([[(x + width * share, y + 3), (x + width * share, y + height - 2)] for share in (0.22, 0.78)], "#2a1c12", 8)
        c.line([(x + 3, y + height * 0.33), (x + width - 3, y + height * 0.33)], SHADE, 2)
        c.rect(x + width / 2 - 8, y + height * 0.33 - 6, 16, 18, BRASS, 3)
