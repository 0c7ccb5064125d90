"""Quorvane House over its station, by night."""

import math
from random import Random

from art.kit import (AMBER, BRASS, COLD, INK, RED, TEAL, WARM, Camera, Canvas, around, beam, cable, cone, figure, glow, litter,
                     notice, scatter, stains, tiles, vignette)

FRONT, FAR_SIDE = 42, 66
LEFT, FLAT, PODIUM, STOREY = 5.2, 5.0, 6.4, 2.5
RIGHT, ROOF = LEFT + 4 * FLAT, PODIUM + 11 * STOREY
TRACK, PLATFORM = 1.6, 4.0
MOON = (1105, 265)
MIST = "#6fa8a0"


def pictures():
    yield "UI/Title/House", house()
    yield "UI/Title/Fog", fog()


class LookingUp(Camera):
    """Tilted back, so that what is tall leans in and looms."""

    def point(self, x, y, z):
        px, py = super().point(x, y, z)
        depth = 1 + 0.3 * (self.vanish[1] - py) / 1000
        return 1330 + (px - 1330) / depth, self.vanish[1] - (self.vanish[1] - py) / depth


def house():
    c = Canvas()
    view = LookingUp(c, vanish=(1010, 830), eye=2.3, focal=1250)
    night_sky(c)
    skyline(c)
    crane(c)
    window = tower(view)
    station(view)
    tracks(view)
    platform(view)

    feet = view.point(-0.75, 0, 14.5)
    glow(c, (feet[0] + 10, feet[1] - 130), 260, 150, MIST, 0.5)
    c.polygon([(feet[0] - 16, feet[1]), (feet[0] + 14, feet[1]), (feet[0] - 40, 1080), (feet[0] - 110, 1080)], INK, opacity=0.7)
    cone(c, (feet[0] + 66, feet[1] - 103), view.point(TRACK + 2.5, 2.6, FRONT), 130, strength=0.4)
    figure(c, feet, 1.68 * view.scale(14.5), "lin", "reach", rim=COLD)

    for height, sag in (7.4, 0.9), (6.7, 1.3):
        cable(view, (-8.4, height, 30), (-16, height + 0.6, 17), sag, width=2)
        cable(view, (-8.4, height, 30), (LEFT, height + 2.4, FRONT), sag, width=2)
    view.line([(-8.4, 0, 30), (-8.4, 7.8, 30)], INK, 7)
    view.line([(-9.2, 7.4, 30), (-7.6, 7.4, 30)], INK, 4)
    view.line([(-9.0, 6.7, 30), (-7.8, 6.7, 30)], INK, 4)

    vignette(c, (1300, 430), 0.92, 0.72)
    c.rect(0, 0, 900, 1080, c.linear((0, INK, 0.7), (1, INK, 0), end=(1, 0)))
    glow(c, window, 300, 240, AMBER, 0.34)
    glow(c, window, 120, 80, WARM, 0.5)
    lit_window(view.facing(FRONT), LEFT + 2 * FLAT + 0.75, PODIUM + 8 * STOREY + 0.75)
    return c


def night_sky(c):
    c.rect(0, 0, 1920, 1080, c.linear("#06111a", (0.42, "#12333d"), (0.76, "#3f7573"), (1, TEAL)))
    for x, y, dice in scatter(3, 90, 0, 0, 1920, 480):
        c.circle(x, y, dice.uniform(0.6, 1.6), COLD, opacity=dice.uniform(0.15, 0.6))
    glow(c, MOON, 760, 640, strength=0.5)
    c.circle(*MOON, 196, c.radial("#f3f8e8", (0.75, "#d3efdf"), (1, "#a9dccb"), at=(MOON[0] - 50, MOON[1] - 40), radius=260))
    for dx, dy, size in (-90, -60, 46), (-30, 50, 62), (-122, 48, 22), (30, -104, 30), (-58, 136, 18), (-20, -30, 14):
        c.blob([(MOON[0] + dx + size * math.cos(a) * (1.1 + 0.2 * math.sin(a * 3 + dx)), MOON[1] + dy + size * math.sin(a))
                for a in (step * math.tau / 8 for step in range(8))], "#7fb9ab", opacity=0.2)
    for x, y, length, tone in ((560, 395, 760, 0.8), (820, 452, 520, 0.55), (1480, 190, 620, 0.7), (1560, 470, 520, 0.5),
                               (120, 560, 760, 0.4), (640, 118, 420, 0.5)):
        fill = c.linear((0, "#173a43", 0), (0.35, "#1d454c", tone), (0.75, "#2a5a5d", tone), (1, "#173a43", 0), end=(1, 0))
        c.blob([(x - 60, y + 8), (x + length * 0.3, y - 6), (x + length * 0.45, y - 34), (x + length * 0.62, y - 14),
                (x + length + 80, y + 6), (x + length * 0.6, y + 24), (x + length * 0.25, y + 18)], fill)


def skyline(c):
    for seed, color, tallest in (5, "#28555a", 250), (9, "#16353d", 150):
        dice, x = Random(seed), -20
        while x < 1920:
            width, height = dice.randint(44, 96), dice.randint(tallest // 3, tallest)
            c.rect(x, 860 - height, width, height, color)
            c.rect(x + width // 3, 850 - height, width // 4, 12, color)
            for wx, wy, spark in scatter(x, height // 40, x + 6, 870 - height, width - 14, height - 40):
                c.rect(wx, wy, 4, 3, COLD, opacity=spark.uniform(0.15, 0.45))
            x += width + dice.randint(-6, 14)
        c.rect(0, 640, 1920, 230, c.linear((0, MIST, 0), (1, MIST, 0.4)))


def crane(c):
    """The wrecking ball waits against the moon."""
    dark, foot, tip = "#0b1c24", (835, 860), (1040, 128)

    def along(share, side):
        return foot[0] + (tip[0] - foot[0]) * share + side * (19 - 13 * share), foot[1] + (tip[1] - foot[1]) * share

    c.lines([[along(0, side), along(1, side)] for side in (-1, 1)], dark, 4.5)
    c.line([along(step / 34, (-1) ** step) for step in range(35)], dark, 2.2)
    c.lines([[tip, (742, 760)], [tip, (760, 790)], [(tip[0] + 6, tip[1]), (tip[0] + 6, 318)]], dark, 2)
    c.circle(*tip, 10, dark)
    c.rect(tip[0], 306, 12, 20, dark, 4)
    c.circle(tip[0] + 6, 352, 31, dark)
    c.polygon([(725, 870), (725, 790), (745, 755), (765, 800), (850, 800), (872, 870)], dark)


def tower(view):
    """Eleven floors of four flats. Gives the place of 9C, whose window is lit last, over the vignette."""
    c, front, side = view.canvas, view.facing(FRONT), view.side(LEFT)
    side.rect(FRONT, 0, FAR_SIDE - FRONT, ROOF, c.linear("#6fa39a", (0.5, "#3c6868"), (1, "#2a5053")))
    for floor in range(11):
        for z in 45, 51, 57:
            side.rect(z, PODIUM + floor * STOREY + 0.9, 3, 1.1, "#10262d")
        side.rect(FRONT, PODIUM + floor * STOREY, FAR_SIDE - FRONT, 0.16, "#1b3a40")

    for x, width, height in (7, 4.2, 3), (12.4, 2.2, 1.7), (19.5, 3.6, 2.4):
        front.rect(x, ROOF + 0.9, width, height, "#0d2028")
        front.rect(x - 0.2, ROOF + 0.8 + height, width + 0.4, 0.25, "#16323a")
        front.lines([[(x + leg, ROOF), (x + leg, ROOF + 1)] for leg in (0.3, width / 2, width - 0.3)], "#0d2028", 4)
    for x, height in (6, 4.4), (16, 5), (17.6, 3.2), (24.2, 4):
        bars = [[(x - 0.9 + bar * 0.2, ROOF + height - bar * 0.55), (x + 0.9 - bar * 0.2, ROOF + height - bar * 0.55)]
                for bar in range(3)]
        front.lines([[(x, ROOF), (x, ROOF + height + 0.4)], *bars], "#0b1c24", 2)

    front.rect(LEFT, 0, RIGHT - LEFT, ROOF + 0.6, c.linear("#24474d", (0.45, "#162f37"), (1, "#0d1e26"), end=(1, 0.5)))
    stains(front, LEFT, ROOF, RIGHT - LEFT - 0.4, 14, 40, seed=2)
    dice = Random(44)
    for floor in range(11):
        y = PODIUM + floor * STOREY
        for flat in range(4):
            dark_window(front, LEFT + flat * FLAT + 0.75, y + 0.75, dice)
        front.rect(LEFT - 0.25, y + STOREY - 0.1, RIGHT - LEFT + 0.5, 0.22, c.linear("#4f7f7b", "#1c3a41", end=(1, 0)))
        front.rect(LEFT, y + STOREY - 0.34, RIGHT - LEFT, 0.24, INK, opacity=0.5)
    for flat in range(1, 4):
        front.rect(LEFT + flat * FLAT - 0.09, PODIUM, 0.18, ROOF - PODIUM, "#0a171e")
    front.line([(LEFT, PODIUM), (LEFT, ROOF + 0.6), (RIGHT, ROOF + 0.6)], COLD, 2.5, opacity=0.65)

    # Bamboo scaffolding has begun to climb the far corner.
    poles = [[(x, 0), (x + 0.2, 13 + (x - 21) * 3.4)] for x in (21.6, 23, 24.4, 25.8, 27)]
    rails = [[(max(21, 21 + (y - 13) / 3.4) - 0.4, y), (27.6, y + 0.1)] for y in range(8, 32, 2)]
    front.lines([*poles, *rails, [(21.5, 8), (27, 17)], [(27, 17), (24, 23)]], "#3c6461", 2.2)
    return front.point(LEFT + 2.5 * FLAT, PODIUM + 8.55 * STOREY)


def dark_window(wall, x, y, dice):
    wall.rect(x, y, 3.5, 1.35, dice.choice(["#060e14", "#08141b", "#0b1c24"]))
    if dice.random() < 0.4:
        wall.polygon([(x + 0.3, y), (x + 1.1, y + 1.35), (x + 1.7, y + 1.35), (x + 0.9, y)], COLD, opacity=0.09)
    if dice.random() < 0.3:
        wall.rect(x + dice.choice((0, 2.7)), y, 0.8, 1.35, "#2b484a")
    wall.lines([[(x + bar, y), (x + bar, y + 1.35)] for bar in (1.17, 2.33)], "#2a4a4e", 1.6)
    if dice.random() < 0.4:
        pane = x + dice.randrange(3) * 1.17
        wall.lines([[(pane, y), (pane + 1.17, y + 1.35)], [(pane, y + 1.35), (pane + 1.17, y)]], "#87a79c", 1.8, opacity=0.55)
    if dice.random() < 0.45:
        cooler = x + dice.uniform(0, 2.5)
        wall.rect(cooler, y - 0.6, 0.95, 0.55, "#36585a")
        wall.ellipse(cooler + 0.32, y - 0.33, 0.19, 0.19, "#0d1e26")


def lit_window(wall, x, y):
    c = wall.canvas
    outline = wall.corners(x - 0.1, y - 0.15, 3.7, 1.6)
    beam(c, outline[:2], [wall.point(x - 1.4, y - 5), wall.point(x + 4.9, y - 5)], AMBER, 0.22)
    c.polygon(outline, c.radial("#fff0c4", (0.6, AMBER), (1, "#e8862c")))
    with c.clip(outline):
        figure(c, wall.point(x + 1.75, y - 2.2), 76, "yui", color="#1a0f0c")
    wall.lines([[(x + bar, y - 0.15), (x + bar, y + 1.45)] for bar in (0.9, 2.6)], "#6b3a18", 1.8)


def station(view):
    c, front = view.canvas, view.facing(FRONT - 1)
    front.rect(-2.6, 0, 40, PODIUM, c.linear("#1b3a40", "#0c1b22"))
    tiles(front, -2.6, 0, 40, PODIUM - 1, 0.9, seed=6, wear=0.2)
    front.rect(-3, PODIUM - 0.4, 41, 0.5, c.linear("#5c8c85", "#16323a", end=(1, 0)))

    def arch(radius):
        curve = [(TRACK + radius * math.cos(a), 2.7 + radius * math.sin(a)) for a in (s * math.pi / 14 for s in range(15))]
        return [(TRACK + radius, 0), *curve, (TRACK - radius, 0)]

    front.polygon(arch(2.9), "#3f6a68")
    front.polygon(arch(2.45), c.radial("#04090d", (0.6, "#050c11"), (1, "#0f252c")))
    for x in 8, 13, 18, 23:
        front.rect(x, 1, 3.6, 3, "#1f3a3e")
        front.lines([[(x, 1 + slat * 0.25), (x + 3.6, 1 + slat * 0.25)] for slat in range(13)], INK, 1.5, opacity=0.7)
        notice(front, x + 1.2, 2, 0.8, 1.1, seed=x, paper="#8fa596")
    c.rect(0, 770, 1920, 150, c.linear((0, MIST, 0), (0.8, MIST, 0.3), (1, MIST, 0.36)))

    signal = view.point(-1.7, 3.9, 33)
    view.line([(-1.7, 0, 33), (-1.7, 3.9, 33)], INK, 5)
    c.rect(signal[0] - 11, signal[1] - 14, 22, 48, INK, 10)
    glow(c, signal, 90, color=RED, strength=0.7)
    c.circle(*signal, 6.5, "#ff8a70")


def tracks(view):
    c, ground = view.canvas, view.level(0)
    horizon = view.point(0, 0, FRONT - 1)[1]
    c.rect(0, horizon - 32, 940, 40, c.linear((0, "#2f5a5b", 0), (1, "#2f5a5b")))
    c.rect(0, horizon, 1920, 1080 - horizon, c.linear("#2f5a5b", (0.35, "#15303a"), (1, "#08131a")))
    for step in range(44):
        ground.rect(TRACK - 1.2, 9.5 + step * 0.72, 2.4, 0.26, "#08131a", opacity=0.8)
    for x, z, size in (-2.6, 17, 1.7), (-6, 22, 2.6), (1.5, 13.2, 0.7):
        ground.ellipse(x, z, size, size * 0.7, MIST, opacity=0.2)
    for rail in TRACK - 0.72, TRACK + 0.72:
        ground.rect(rail - 0.07, 9, 0.14, FRONT - 10, INK)
        view.level(0.1).rect(rail - 0.035, 9, 0.07, FRONT - 10, c.linear((0, COLD, 0.5), (0.4, COLD, 0.95), (1, COLD, 0.4)))
    for x, z, dice in scatter(8, 70, -9, 11, 12.5, 16):
        root = view.point(x, 0, z)
        c.lines([[root, (root[0] + dice.uniform(-150, 150) / z, root[1] - dice.uniform(150, 420) / z)] for _ in range(4)],
                "#08131a", 1.6)
    fence = view.facing(36)
    fence.lines([*([(x / 2, 0), (x / 2, 1.7)] for x in range(-62, -5)), [(-31, 1.4), (-3, 1.4)], [(-31, 0.4), (-3, 0.4)]],
                "#0f252c", 2.4)


def platform(view):
    c, deck = view.canvas, view.level(0.9)
    view.side(PLATFORM).rect(6, 0, FRONT - 7, 0.9, "#060e14")
    deck.rect(PLATFORM, 6, 34, FRONT - 7, c.linear("#396564", (0.3, "#1b383f"), (1, "#0a171e")))
    deck.rect(PLATFORM, 6, 0.16, FRONT - 7, "#86b3a6", opacity=0.7)
    deck.rect(PLATFORM + 0.55, 6, 0.12, FRONT - 7, BRASS, opacity=0.55)
    deck.lines([[(PLATFORM, z), (30, z)] for z in range(7, 30, 2)], INK, 1.2, opacity=0.35)
    litter(deck, 4.8, 9, 5, 12, 9, seed=4, color="#6f8b80")

    # The platform's clock stopped at 23:47.
    post = view.facing(15)
    post.rect(8.92, 0.9, 0.16, 3.6, INK)
    post.rect(8.8, 0.9, 0.4, 0.5, INK)
    x, y = post.point(9, 4.9)
    glow(c, (x, y), 130, strength=0.22)
    c.circle(x, y, 50, INK)
    c.circle(x, y, 42, c.linear("#b9d8c6", "#6f9a8f", end=(1, 1)))
    c.lines([[around(x, y, 33, hour * 30), around(x, y, 38, hour * 30)] for hour in range(12)], INK, 2)
    c.lines([[around(x, y, -6, 282), around(x, y, 34, 282)], [around(x, y, -5, 353.5), around(x, y, 22, 353.5)]], INK, 4)


def fog():
    c = Canvas(512, 160)
    for x, y, rx, ry in (256, 90, 250, 66), (170, 72, 150, 52), (350, 80, 140, 44):
        glow(c, (x, y), rx, ry, "#a6d8cc", 0.3)
    return c
