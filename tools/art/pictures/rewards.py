"""The pictures of the boxes that announce a free key and a side-story fragment. The game looks for them per language."""

from random import Random

from art.kit import AMBER, PAPER, PRINT, RED, Canvas, glow, scribble


def pictures():
    for name, draw in {"key": chapter_key, "sidestoryframgment": torn_rota}.items():
        c = Canvas(640, 640)
        draw(c)
        for language in ("en", "zh_tw", "zh_cn"):
            yield f"Sprite/{language}/{name}", c


def chapter_key(c):
    glow(c, (320, 320), 315, color=AMBER, strength=0.4)
    reward_key(c, (324, 330))


def reward_key(c, at, scale=1, turn=-35):
    """The key that the counters and the boxes show, about 500 long at scale 1: the same shape wherever one is found, so
    that nobody takes it for a key to a door in the story."""
    brass = c.linear("#ffe2a0", (0.45, AMBER), (1, "#a8661c"))
    outline = ("M-80 -24H236l22 24-22 24v50h-38v-26h-28v42h-38v-66H-80"
               "A92 92 0 1 1 -80 -24ZM-140 0a44 44 0 1 0 -88 0a44 44 0 1 0 88 0Z")
    with c.group(at=at, scale=scale, turn=turn):
        with c.group(at=(-4, 12)):
            c.path(outline, "#4a2a0c", fill_rule="evenodd")
        c.path(outline, brass, fill_rule="evenodd")
        c.rect(-72, -38, 26, 76, brass, radius=10, stroke="#8a5416", stroke_width=3)
        c.line([(-26, 4), (222, 4)], "#8a5416", 6, opacity=0.7)
        c.stroke("M-238 -36a78 78 0 0 1 88 -40", PAPER, 6, opacity=0.8)


def glint(c, at, size):
    """The four-pointed sparkle that marks a reward found in a scene."""
    x, y = at
    c.polygon([(x, y - size), (x + size * 0.22, y - size * 0.22), (x + size, y), (x + size * 0.22, y + size * 0.22),
               (x, y + size), (x - size * 0.22, y + size * 0.22), (x - size, y), (x - size * 0.22, y - size * 0.22)], "#fff6dc")


def torn_rota(c):
    """One piece of a sheet torn into four, the rest of the sheet only outlined: any fragment, and not one of the scraps."""
    dice = Random(3)
    glow(c, (320, 320), 315, color=AMBER, strength=0.35)
    with c.group(at=(320, 330), turn=-4):
        c.rect(-200, -240, 400, 480, "none", radius=6, stroke=PAPER, stroke_width=4, stroke_dasharray="18 14", opacity=0.45)
        c.lines([[(0, -240), (14, -120), (-10, 0), (8, 120), (0, 240)], [(-200, 0), (-90, 14), (0, 0), (110, -12), (200, 0)]],
                PAPER, 3, stroke_dasharray="12 12", opacity=0.35)
    with c.group(at=(250, 250), turn=-12):
        c.polygon([(-96, -118), (100, -118), (88, -60), (110, 0), (96, 40), (112, 118), (20, 100), (-40, 124), (-104, 110)],
                  c.linear("#f0e6c2", "#cbb98a"))
        for row, color in enumerate((RED, "#4c9a62", "#3f74b0")):
            y = -70 + row * 62
            c.circle(-62, y, 15, color, stroke=PRINT, stroke_width=2)
            scribble(c, -30, y + 6, dice.uniform(80, 110), dice, size=13)
