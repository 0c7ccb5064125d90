"""9C's washroom mirror: who is in it at each moment, and the grime that hides them."""

from art.kit import AMBER, INK, PAPER, TEAL, Camera, Canvas, around, bust, darker, glow, lighter, scatter, stains, tiles, vignette

from .parts import flat, plaster_wall, plate, rust, scratches

GLASS = "M560 110H1360Q1420 110 1420 170V820Q1420 880 1360 880H560Q500 880 500 820V170Q500 110 560 110Z"


def pictures():
    yield "Mirror/Lin", washroom(("lin", "scare", 660, 170, 0.95))
    yield "Mirror/Child", washroom(("child", "normal", 660, 210, 0.95))
    yield "Mirror/Sisters", washroom(("yui", "hide", 900, 90, 0.9), ("lin", "shock", 540, 190, 0.95))
    yield "Mirror/Grime", grime()


def washroom(*people):
    """Each of the people is (who, emotion, x, y, scale), the farthest first."""
    c = plaster_wall("#4c6660", (960, 120), tiled_to=1.8, tile="#527068", seed=35)
    stains(flat(c), 0, 1.8, 3.2, 1.5, 30, 4, "#2a1c0c")
    plate(c, 478, 88, 964, 814, "#7d8a84", 78, 10)
    with c.clip(GLASS):
        c.rect(500, 110, 920, 770, INK)
        view = Camera(c, vanish=(1080, 430), focal=700)
        left, _, back, *_ = view.room(-1.6, 1.1, 2.5, 3, "#2c4442", "#16262c", "#16262c", "#35504c")
        tiles(left, 0.9, 0, 2.1, 2.5, 0.25)
        tiles(back, -1.6, 0, 2.7, 2.5, 0.25)
        back.rect(0.03, 0, 0.99, 2.17, "#14100c")
        back.rect(0.1, 0, 0.85, 2.1, c.linear("#8a5a24", AMBER))
        back.polygon([(0.62, 0.04), (0.95, 0), (0.95, 2.1), (0.62, 2.02)], "#3a2414")
        glow(c, back.point(0.4, 1.2), 420, color=AMBER, strength=0.4)
        for who, emotion, x, y, scale in people:
            with c.group(at=(x + 640 * scale, y), scale=scale, flip=True):
                bust(c, who, emotion)
        c.rect(500, 110, 920, 770, c.radial((0.5, TEAL, 0.05), (1, TEAL, 0.75)))
        c.polygon([(640, 110), (760, 110), (500, 520), (500, 330)], PAPER, opacity=0.06)
        for x, y, dice in scatter(5, 40, 500, 800, 920, 80):
            c.circle(x, y, dice.uniform(2, 9), "#2a1c0c", opacity=0.5)
    plate(c, 260, 930, 1400, 18, "#8fb0a8", 6, 8)
    for x, height, color in (300, 96, "#c8402e"), (380, 66, "#e8bc34"):
        c.line([(x + 24, 926), (x + 44, 880 - height)], lighter(color, 0.4), 8)
        c.line([(x + 40, 900 - height), (x + 44, 880 - height)], PAPER, 15)
        c.rect(x, 930 - height, 58, height, c.linear(color, darker(color, 0.6), end=(1, 0)), 6)
    vignette(c, (960, 480))
    return c


def grime():
    c = Canvas()
    with c.clip(GLASS):
        c.rect(500, 110, 920, 770, c.radial("#8a9484", (0.7, "#5f6c62"), "#39463f"))
        for x, y, dice in scatter(3, 46, 500, 110, 920, 770):
            glow(c, (x, y), dice.uniform(40, 170), dice.uniform(40, 120), dice.choice(("#3a3018", "#b9c2ae", "#22302c")), 0.3)
        rust(c, 500, 110, 920, 34, 6, "#2c2814", 560)
        scratches(c, 500, 110, 920, 770, 60, 2)
        with c.group(at=(1200, 640), turn=12, opacity=0.3):
            c.ellipse(0, 0, 38, 44, INK)
            c.lines([[around(0, 0, 56, turn), around(0, 0, reach, turn)]
                     for turn, reach in ((-78, 88), (-28, 112), (-6, 122), (16, 114), (38, 96))], INK, 17)
    return c
