"""The handholds of the flooded stairs, and the water that closes in around them."""

import math

from art.kit import COLD, INK, PAPER, Canvas, glow, scatter, vignette


def pictures():
    yield "Handholds/Water", water()
    yield "Handholds/Disc", target()
    yield "Handholds/Grip", grip()
    yield "Handholds/Ring", ring()


def water():
    c = Canvas()
    vignette(c, strength=0.9)
    for layer, level in enumerate((930, 975, 1025)):
        crest = [(x, level + 18 * math.sin(x / 130 + layer * 2) + 8 * math.sin(x / 47)) for x in range(0, 1921, 24)]
        c.polygon([*crest, (1920, 1080), (0, 1080)], c.linear((0, "#2c6a6c", 0.55), (1, INK, 0.8)))
        c.line(crest, COLD, 3, opacity=0.3)
    c.lines([[(x, y), (x - 14, y + dice.uniform(40, 120))] for x, y, dice in scatter(2, 60, 0, 0, 1920, 860)],
            COLD, 2, opacity=0.14)
    return c


def target():
    """White, so that the panel can tint it red, green or grey."""
    c = Canvas(220, 220)
    glow(c, (110, 110), 110, color="#ffffff", strength=1)
    c.circle(110, 110, 80, c.radial("#505050", (0.8, "#909090"), "#c8c8c8"), stroke="#ffffff", stroke_width=7)
    return c


def grip():
    """A fist closed on the rail."""
    c = Canvas(220, 220)
    with c.group(at=(110, 110), turn=-22):
        c.rect(-62, -19, 124, 18, "#aab5ae", 9, stroke=INK, stroke_width=3)
        c.path("M-32 0H34Q36 26 20 36V56H-18V36Q-34 26-32 0Z", PAPER, stroke=INK, stroke_width=3)
        for finger in range(4):
            c.rect(-34 + finger * 17, -36 + abs(finger - 1.5) * 3, 17, 48, PAPER, 8, stroke=INK, stroke_width=3)
    return c


def ring():
    c = Canvas(510, 510)
    c.circle(255, 255, 246, "none", stroke=PAPER, stroke_width=9)
    return c
