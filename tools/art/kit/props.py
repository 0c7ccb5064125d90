"""Signs of life. Most are drawn on a Surface, in its metres; (u, v) is the low corner. The same seed gives the same picture."""

import math
from random import Random

from .canvas import listed
from .palette import BRASS, COLD, INK, PAPER, RED, darker, lighter

# Each sign is runs of points on a grid 4 wide and 8 high, y up, so that pictures need no font.
SIGNS = {
    "0": "10 01 07 18 38 47 41 30 10", "1": "16 28 20", "2": "07 18 38 47 45 01 00 40",
    "3": "07 18 38 47 45 34 14,34 43 41 30 10 01", "4": "30 38 02 42", "5": "48 08 04 35 44 41 30 10 01",
    "6": "38 18 06 01 10 30 41 44 35 15 04", "7": "08 48 10",
    "8": "14 05 07 18 38 47 45 34 14 03 01 10 30 41 43 34", "9": "10 30 42 47 38 18 07 04 13 33 44",
    "A": "00 28 40,13 33", "B": "00 08 38 47 45 34 04,34 43 41 30 00", "C": "47 38 18 07 01 10 30 41",
    "D": "00 08 28 46 42 20 00", ":": "22 22,26 26", ".": "20 20", "-": "14 34", "/": "10 38", " ": "",
}


def scatter(seed, count, u, v, width, height):
    """Yields (u, v, dice) for points strewn over a rectangle; `dice` is a Random for whatever else should vary."""
    dice = Random(seed)
    for _ in range(count):
        yield u + dice.random() * width, v + dice.random() * height, dice


def digits(surface, text, u, v, height, color, weight=2, mirrored=False, **style):
    """Figures, the letters A to D and ":.-/", on a Surface or straight on a Canvas. On a right-hand wall, set `mirrored`."""
    across = height / 8 * (-1 if mirrored else 1)
    up = height / 8 * (1 if hasattr(surface, "camera") else -1)
    runs = [[(u + (index * 6 + int(x)) * across, v + int(y) * up) for x, y in run.split()]
            for index, sign in enumerate(text) for run in SIGNS[sign].split(",") if run]
    surface.lines(runs, color, weight, **style)


def tiles(surface, u, v, width, height, size=0.3, fill=None, grout=INK, seed=1, wear=0.1):
    """A tiled patch; `wear` is the share of tiles that are paler or darker than the rest."""
    if fill:
        surface.rect(u, v, width, height, fill)
    columns, rows = max(1, round(width / size)), max(1, round(height / size))
    across, up = width / columns, height / rows
    for column, row, dice in scatter(seed, round(columns * rows * wear), 0, 0, columns, rows):
        surface.rect(u + int(column) * across, v + int(row) * up, across, up, dice.choice((INK, INK, COLD)),
                     opacity=dice.uniform(0.04, 0.14))
    surface.lines([[(u + i * across, v), (u + i * across, v + height)] for i in range(columns + 1)]
                  + [[(u, v + i * up), (u + width, v + i * up)] for i in range(rows + 1)], grout, 1.5, opacity=0.42)


def stains(surface, u, top, width, length, count=10, seed=1, color="#061014", strength=0.4):
    """Damp that has run down a wall from the height `top`."""
    fill = surface.canvas.linear((0, color, strength), (1, color, 0))
    for at, _, dice in scatter(seed, count, u, 0, width, 0):
        wide, low = dice.uniform(0.02, 0.16), top - length * dice.uniform(0.3, 1)
        surface.polygon([(at, top), (at + wide, top), (at + wide * 0.8, low), (at + wide * 0.25, low)], fill)


def cracks(surface, u, v, length, seed=1, color=INK):
    """A crack that wanders down from a point."""
    dice, run, branches = Random(seed), [(u, v)], []
    for step in range(8):
        u, v = u + dice.uniform(-0.1, 0.1) * length, v - length / 8
        run.append((u, v))
        if step % 3 == 1:
            branches.append([(u, v), (u + dice.uniform(-0.22, 0.22) * length, v - length / 7)])
    surface.lines([run, *branches], color, 1.6, opacity=0.55)


def puddle(surface, u, v, ru, rv, seed=1, color="#0a1a20", shine=COLD):
    dice = Random(seed)
    outline = [(u + ru * reach * math.cos(math.tau * i / 12), v + rv * reach * math.sin(math.tau * i / 12))
               for i in range(12) for reach in [dice.uniform(0.65, 1.15)]]
    surface.blob(outline, color, opacity=0.45)
    surface.lines([[(x - reach, z), (x + reach, z)] for x, z, dice in scatter(seed, 6, u - ru * 0.4, v - rv * 0.55, ru * 0.8, rv)
                   for reach in [ru * dice.uniform(0.08, 0.3)]], shine, 2, opacity=0.35)


def notice(surface, u, v, width=0.21, height=0.3, seed=1, paper=PAPER, heading=RED, rows=5):
    """A sheet stuck up a little crooked, with lines that stand for print."""
    dice = Random(seed)
    lean = dice.uniform(-0.07, 0.07)

    def patch(left, low, right, high, fill, **style):
        surface.polygon([(u + x * width - y * height * lean, v + y * height + x * width * lean)
                         for x, y in ((left, low), (right, low), (right, high), (left, high))], fill, **style)

    patch(0.03, -0.04, 1.04, 0.97, INK, opacity=0.35)
    patch(0, 0, 1, 1, paper)
    patch(0.14, 0.8, 0.86, 0.88, heading)
    for row in range(rows):
        high = 0.68 - 0.6 * row / rows
        patch(0.14, high - 0.16 / rows, dice.uniform(0.55, 0.86), high, darker(paper, 0.6))


def litter(floor, u, v, width, depth, count=8, seed=1, color="#b9c2ae"):
    """Dropped sheets of paper."""
    for x, z, dice in scatter(seed, count, u, v, width, depth):
        turn = dice.uniform(0, math.pi)
        floor.polygon([(x + 0.16 * math.cos(turn + corner), z + 0.16 * math.sin(turn + corner))
                       for corner in (-0.6, 0.6, math.pi - 0.6, math.pi + 0.6)], color, opacity=dice.uniform(0.2, 0.45))


def door(surface, u, width=0.9, height=2.05, color="#3a2c24", frame=None, handle=BRASS, v=0):
    surface.rect(u - 0.07, v, width + 0.14, height + 0.07, frame or darker(color, 0.65))
    surface.rect(u, v, width, height, surface.canvas.linear(color, darker(color, 0.45)))
    for low, tall in (0.08, 0.32), (0.48, 0.44):
        surface.rect(u + width * 0.15, v + height * low, width * 0.7, height * tall, INK, fill_opacity=0.18,
                     stroke=lighter(color, 0.2), stroke_opacity=0.4, stroke_width=1.5)
    surface.ellipse(u + width * 0.91, v + height * 0.46, 0.035, 0.035, handle)


def gate(surface, u, width=0.95, height=2.05, color="#6d7d76", behind="#1d1512"):
    """The folding iron gate before every flat."""
    surface.rect(u - 0.07, 0, width + 0.14, height + 0.07, INK)
    surface.rect(u, 0, width, height, behind)
    bars = [u + width * i / 7 for i in range(8)]
    lattice = [[(a, height * level + lean), (b, height * level - lean)]
               for a, b in zip(bars, bars[1:]) for level in (0.2, 0.5, 0.8) for lean in (-0.13, 0.13)]
    weight = surface.camera.scale(surface.to_world(u + width / 2, 0)[2]) * 0.012
    surface.lines([[(bar, 0), (bar, height)] for bar in bars] + lattice, color, weight, opacity=0.8)


def cable(camera, start, end, sag=0.25, color=INK, width=4):
    """A wire hanging between two world points."""
    low = [(a + b) / 2 for a, b in zip(start, end)]
    low[1] -= sag * 2
    first, middle, last = (camera.point(*point) for point in (start, low, end))
    camera.canvas.stroke(f"M{listed([first])}Q{listed([middle, last])}", color, width)


def pipe(camera, points, radius=0.04, color="#24383c", shine=COLD):
    """A pipe through world points, thinner with distance, with a streak of light along it."""
    for start, end in zip(points, points[1:]):
        a, b = camera.point(*start), camera.point(*end)
        angle = math.atan2(b[1] - a[1], b[0] - a[0])
        for low, high, fill, opacity in (-1, 1, color, None), (-1, -0.35, INK, 0.45), (0.3, 0.6, shine, 0.22):
            camera.canvas.polygon([(x + reach * math.sin(angle), y - reach * math.cos(angle))
                                   for (x, y), z, side in ((a, start[2], low), (a, start[2], high), (b, end[2], high),
                                                           (b, end[2], low))
                                   for reach in [side * radius * camera.scale(z)]], fill, opacity=opacity)
    for joint in points[1:-1]:
        camera.canvas.circle(*camera.point(*joint), radius * 1.25 * camera.scale(joint[2]), color)
