"""Light and dark, painted over the shapes with gradients. All in canvas pixels."""

import math

from .palette import COLD


def glow(canvas, at, rx, ry=None, color=COLD, strength=0.5):
    """A halo around a lamp or, flattened, the pool under it."""
    fill = canvas.radial((0, color, strength), (0.35, color, strength * 0.45), (0.7, color, strength * 0.1), (1, color, 0))
    canvas.ellipse(*at, rx, ry or rx, fill)


def beam(canvas, source, end, color=COLD, strength=0.3):
    """Light that fades from one edge to another, each a pair of points: the spill from a door, a shaft from a window."""
    start, stop = (((a[0] + b[0]) / 2, (a[1] + b[1]) / 2) for a, b in (source, end))
    fill = canvas.linear((0, color, strength), (1, color, 0), start=start, end=stop, absolute=True)
    canvas.polygon([*source, *reversed(end)], fill)


def cone(canvas, at, towards, width, color=COLD, strength=0.3, source_width=8):
    """A torch's or lamp's cone. Nested beams stand in for a soft edge."""
    angle = math.atan2(towards[1] - at[1], towards[0] - at[0])

    def edge(middle, size):
        return [(middle[0] + side * size * math.sin(angle), middle[1] - side * size * math.cos(angle)) for side in (-0.5, 0.5)]

    for share in 1, 0.86, 0.72, 0.55:
        beam(canvas, edge(at, source_width * share), edge(towards, width * share), color, strength / 4)


def wash(canvas, color, opacity):
    """Shifts the whole picture towards a colour."""
    canvas.rect(0, 0, canvas.width, canvas.height, color, opacity=opacity)


def vignette(canvas, at=None, strength=0.9, reach=0.66):
    """Darkens away from where the eye should go. Draw it last but for the lamps themselves."""
    dark = "#03070b"
    fill = canvas.radial((0.3, dark, 0), (0.65, dark, strength * 0.45), (1, dark, strength),
                         at=at or (canvas.width / 2, canvas.height / 2), radius=max(canvas.width, canvas.height) * reach)
    canvas.rect(0, 0, canvas.width, canvas.height, fill)
