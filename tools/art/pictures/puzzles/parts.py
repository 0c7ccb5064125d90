"""What the devices are built from. Everything is in pixels and lit from the upper left."""

import math
from random import Random

from art.kit import (COLD, INK, PAPER, WARM, Camera, Canvas, around, cracks, darker, digits, glow, lighter, scatter, scribble,
                     stains, tiles)

SHADE = "#03070b"


def flat(c):
    """The canvas as a wall for the kit's props: 3.2 by 1.8 metres, from the lower left corner."""
    return Camera(c, vanish=(0, c.height), eye=0, focal=600).facing(1)


def plaster_wall(color, light, tiled_to=0, tile="#2c5a52", seed=1):
    """A damp wall lit around a point, and tiled up to a height in metres."""
    c = Canvas(background=INK)
    wall = flat(c)
    c.rect(0, 0, 1920, 1080, c.radial(lighter(color, 0.25), (0.35, color), (1, darker(color, 0.75)), at=light, radius=1400))
    for x, y, dice in scatter(seed, 26, 0, 0, 1920, 1080):
        glow(c, (x, y), dice.uniform(70, 260), dice.uniform(50, 150), dice.choice((SHADE, SHADE, COLD)), 0.08)
    stains(wall, 0, 1.8, 3.2, 1.3, 26, seed, strength=0.28)
    cracks(wall, 0.5, 1.8, 0.9, seed)
    cracks(wall, 2.75, 1.5, 0.8, seed + 3)
    if tiled_to:
        glaze = c.radial(lighter(tile, 0.15), (0.4, tile), (1, darker(tile, 0.8)), at=light, radius=1500)
        tiles(wall, 0, 0, 3.2, tiled_to, 0.26, glaze, seed=seed, wear=0.45)
        wall.rect(0, tiled_to, 3.2, 0.035, darker(tile, 0.65))
    return c


def wood(c, x, y, width, height, color, seed=1, planks=1):
    c.rect(x, y, width, height, c.linear(lighter(color, 0.08), darker(color, 0.3), end=(0.4, 1)))
    grain = []
    for _, level, dice in scatter(seed, int(height / 9), 0, y + 8, 0, height - 16):
        start = x + dice.random() * width * 0.6
        length, phase = dice.uniform(0.2, 0.4) * width, dice.random() * 6
        grain.append([(start + length * step / 8, level + 3 * math.sin(phase + step * 0.7)) for step in range(9)])
    c.lines(grain, darker(color, 0.6), 2, opacity=0.3)
    c.lines([[(x, y + height * n / planks), (x + width, y + height * n / planks)] for n in range(1, planks)],
            SHADE, 4, opacity=0.5)


def table_top(color, light, seed=1):
    """A table seen from above, with a lamp's pool and the rings of old cups."""
    c = Canvas(background=INK)
    wood(c, 0, 0, 1920, 1080, color, seed, planks=5)
    for x, y, _ in scatter(seed, 4, 150, 150, 1600, 800):
        c.circle(x, y, 62, "none", stroke=SHADE, stroke_width=6, opacity=0.13)
    scratches(c, 0, 0, 1920, 1080, 50, seed)
    glow(c, light, 950, 700, WARM, 0.3)
    return c


def shadow(c, x, y, width, height, radius=12, reach=26):
    """Nested shapes stand in for a soft edge."""
    for step in range(5):
        grow = reach * step / 4
        c.rect(x + reach * 0.5 - grow, y + reach * 0.8 - grow, width + 2 * grow, height + 2 * grow, SHADE, radius + grow,
               opacity=0.14)


def plate(c, x, y, width, height, color, radius=14, depth=14, cast=True):
    """A raised face with its lower edge showing."""
    if cast:
        shadow(c, x, y + depth, width, height, radius, 10 + depth)
    c.rect(x, y + depth, width, height, darker(color, 0.68), radius)
    c.rect(x, y, width, height, c.linear(lighter(color, 0.2), (0.4, color), darker(color, 0.42), end=(0.55, 1)), radius)
    c.rect(x + 2, y + 2, width - 4, height - 4, "none", radius, stroke_width=3,
           stroke=c.linear((0, PAPER, 0.55), (0.5, PAPER, 0.08), (1, SHADE, 0.3), end=(0.5, 1)))


def recess(c, x, y, width, height, color=INK, radius=10):
    c.rect(x - 4, y - 4, width + 8, height + 8, c.linear((0, SHADE, 0.7), (0.8, SHADE, 0.3), (1, PAPER, 0.35)), radius + 4)
    c.rect(x, y, width, height, c.linear(darker(color, 0.55), (0.22, color), color), radius)


def disc(c, x, y, radius, color, depth=6):
    c.circle(x + depth * 0.4, y + depth, radius + 2, SHADE, opacity=0.5)
    c.circle(x, y, radius, c.linear(lighter(color, 0.4), (0.45, color), darker(color, 0.55), end=(0.7, 1)))


def screws(c, x, y, width, height, inset=26, color="#8d9a94"):
    for index, (at_x, at_y) in enumerate((a, b) for a in (x + inset, x + width - inset) for b in (y + inset, y + height - inset)):
        disc(c, at_x, at_y, 10, color, 2)
        c.line([around(at_x, at_y, 7, index * 53 + turn) for turn in (20, 200)], SHADE, 2.5, opacity=0.8)


def scratches(c, x, y, width, height, count=20, seed=1, color=PAPER):
    c.lines([[(a, b), (a + dice.uniform(-34, 34), b + dice.uniform(-14, 14))]
             for a, b, dice in scatter(seed, count, x + 36, y + 16, width - 72, height - 32)], color, 1.3, opacity=0.14)


def rust(c, x, y, width, count=6, seed=1, color="#6a3318", length=130):
    """Streaks that have run down from an edge."""
    fill = c.linear((0, color, 0.55), (1, color, 0))
    for at, _, dice in scatter(seed, count, x, 0, width, 0):
        wide, low = dice.uniform(5, 20), y + length * dice.uniform(0.3, 1)
        c.polygon([(at, y), (at + wide, y), (at + wide * 0.7, low), (at + wide * 0.3, low)], fill)


def conduit(c, x, top, bottom, width=30, color="#3d5558"):
    c.rect(x + 12, top, width, bottom - top, SHADE, opacity=0.35)
    c.rect(x, top, width, bottom - top, c.linear(darker(color, 0.3), (0.3, lighter(color, 0.3)), darker(color, 0.7), end=(1, 0)))
    c.rect(x - 9, (top + bottom) / 2, width + 18, 14, darker(color, 0.35), 3)


def grille(c, x, y, radius, step=17):
    holes = [[(x + across * step, y + down * step)] * 2 for across in range(-9, 10) for down in range(-9, 10)
             if math.hypot(across, down) * step <= radius]
    with c.group(at=(1, 2)):
        c.lines(holes, PAPER, step * 0.55, opacity=0.3)
    c.lines(holes, SHADE, step * 0.55)


def figures(c, text, x, y, height, color, weight=3, **style):
    """The kit's digits, centred on a point."""
    digits(c, text, x - (len(text) * 6 - 2) * height / 16, y + height / 2, height, color, weight, **style)


def writing(c, x, y, width, rows, seed=1, gap=22, weight=2):
    dice = Random(seed)
    for row in range(rows):
        scribble(c, x, y + row * gap, width * dice.uniform(0.6, 0.95), dice, size=gap * 0.45, weight=weight)


def sheet(c, x, y, width, height, color=PAPER):
    shadow(c, x, y, width, height, 2, 8)
    c.rect(x, y, width, height, c.linear(color, darker(color, 0.2), end=(0.5, 1)), 2)


def keycap(width, height, color, radius=14):
    c = Canvas(width, height)
    c.rect(2, 6, width - 2, height - 6, SHADE, radius, opacity=0.6)
    plate(c, 2, 1, width - 6, height - 12, color, radius, 7, cast=False)
    glow(c, (width / 2, height * 0.45), width * 0.4, height * 0.34, PAPER, 0.22)
    return c


def lamp(size, color):
    """A lit bulb and its halo, to be laid over the unlit one."""
    c = Canvas(size, size)
    middle = size / 2
    glow(c, (middle, middle), middle, color=color, strength=0.8)
    c.circle(middle, middle, size * 0.11, c.radial(PAPER, (0.55, lighter(color, 0.3)), color))
    return c


def unlit_lamp(c, x, y, radius, color, bezel="#8d9a94"):
    disc(c, x, y, radius + 9, bezel, 4)
    c.circle(x, y, radius, c.radial(darker(color, 0.55), darker(color, 0.85)))
    c.ellipse(x - radius * 0.3, y - radius * 0.4, radius * 0.3, radius * 0.18, PAPER, opacity=0.4)
