"""The ninth floor's lamp board in the meter cupboard, and the bypass lever beside it."""

from art.kit import AMBER, BRASS, INK, PAPER, RED, Canvas, glow, vignette

from .parts import SHADE, disc, plaster_wall, plate, recess, rust, scratches, screws, wood


def pictures():
    yield "LampBoard/Wall", cupboard()
    yield "LampBoard/Socket", socket()
    yield "LampBoard/Bulb", bulb()
    yield "LampBoard/Lever", lever()


def cupboard():
    c = plaster_wall("#34464a", (860, 480), seed=27)
    for index, x in enumerate(range(420, 1180, 110)):
        c.stroke(f"M{x} 150Q{x + 20} 60 {x - 60 + index * 24} -20", ("#14181a", "#4a2a22")[index % 2], 13)
    c.stroke("M1250 760Q1400 960 1500 780", "#14181a", 18)
    plate(c, 310, 130, 960, 790, "#4a3420", 10, 20)
    wood(c, 320, 140, 940, 770, "#4a3420", 8)
    recess(c, 350, 170, 880, 710, "#1c2224", 6)
    screws(c, 310, 130, 960, 790, 21, BRASS)
    scratches(c, 350, 170, 880, 710, 60, 3)
    rust(c, 360, 170, 850, 20, 5, "#4c8a7c", 260)
    plate(c, 1370, 250, 260, 540, "#59625e", 14, 20)
    screws(c, 1370, 250, 260, 540)
    rust(c, 1384, 254, 220, 8, 2)
    c.polygon([(1500, 274), (1542, 346), (1458, 346)], "#d9b23c", stroke=INK, stroke_width=4, stroke_linejoin="round")
    c.polygon([(1504, 294), (1488, 322), (1499, 322), (1495, 341), (1513, 314), (1502, 314)], INK)
    recess(c, 1482, 390, 36, 250, INK, 12)
    recess(c, 1420, 690, 160, 52, "#2a1c14", 8)
    c.rect(1446, 708, 108, 16, "#c9793c", 6)
    glow(c, (1560, 716), 44, color="#9fd0ff", strength=0.9)
    c.line([(1548, 700), (1560, 714), (1552, 718), (1570, 734)], PAPER, 2.5)
    vignette(c, (960, 500), 0.95, 0.62)
    return c


def socket():
    c = Canvas(170, 170)
    disc(c, 85, 85, 64, "#8d8a78", 7)
    c.circle(85, 85, 53, "#2a2620", stroke=BRASS, stroke_width=4)
    return c


def bulb():
    """White, so that the panel can tint it as lit or dark."""
    c = Canvas(170, 170)
    glow(c, (85, 85), 85, color="#ffffff", strength=1)
    c.circle(85, 85, 49, c.radial("#ffffff", (0.6, "#f0f0f0"), "#a0a0a0"))
    c.stroke("M73 108L69 80L77 88L85 76L93 88L101 80L97 108", "#8a8a8a", 2.5)
    c.stroke("M52 72Q60 50 82 46", "#ffffff", 5)
    return c


def lever():
    c = Canvas(260, 300)
    glow(c, (130, 216), 130, 84, AMBER, 0.6)
    c.rect(116, 70, 28, 150, c.linear("#6a7470", (0.3, PAPER), "#39423f", end=(1, 0)), 8)
    disc(c, 130, 80, 32, "#8d9a94")
    plate(c, 40, 186, 180, 58, RED, 28, 9)
    c.lines([[(x, 196), (x, 236)] for x in range(76, 190, 18)], SHADE, 3, opacity=0.3)
    return c
