"""The cockroach on the wall behind the stove."""

from art.kit import AMBER, INK, WARM, Camera, Canvas, cracks, glow, layers, scatter, stains, tiles, vignette

from .items import soup_pot


def pictures():
    yield "CutScenes/Cockroach/Wall", splashback()
    # Lin has just lifted the lid, from a long way off.
    yield "CutScenes/Cockroach/Pot", layers(lambda c: soup_pot(c, (330, 990), 2.7, "#8a5622", 150, lifted=70))
    yield "CutScenes/Cockroach/Roach", cockroach()


def splashback():
    """The tiles between the stove and the papered panel, whose edge leaks light."""
    c = Canvas(background=INK)
    view = Camera(c, vanish=(1150, 300), eye=1.25, focal=1500)
    wall = view.facing(1.2)
    glaze = c.radial("#c4caa0", (0.5, "#74825c"), "#222c20", at=(900, 380), radius=1200)
    tiles(wall, -1, 0.7, 1.3, 0.875, 0.175, glaze, wear=0.5)
    stains(wall, -0.95, 1.5, 1.1, 0.5, 18, 2, "#3a2a08", 0.4)
    cracks(wall, -0.2, 1.5, 0.4, 6)
    for x, y, dice in scatter(4, 70, 200, 300, 1200, 520):
        c.circle(x, y, dice.uniform(2, 7), "#4a3410", opacity=dice.uniform(0.15, 0.5))
    c.rect(1530, 0, 390, 1080, c.linear("#9c9c66", "#3a3e26", end=(1, 0.6)))
    for row in range(8):
        for column in range(3):
            c.ellipse(1600 + column * 130 + row % 2 * 65, 60 + row * 140, 16, 26, "#6a3a24", opacity=0.35)
    c.rect(1720, 0, 200, 250, "#a83424")
    c.rect(1750, 0, 170, 226, "#e6e2c4")
    view.box(-1.1, 0.55, 0.85, 1.3, 0.3, 0.35, "#3a4234", top="#7a8066")
    vignette(c, (1020, 460), 0.85)
    c.rect(1516, 0, 16, 1080, INK)
    c.rect(1522, 0, 4, 1080, WARM)
    glow(c, (1524, 330), 110, 520, AMBER, 0.5)
    return c


def cockroach():
    """Heading right."""
    c = Canvas(420, 260)
    with c.group(at=(170, 130)):
        c.ellipse(-6, 14, 104, 50, c.radial((0.5, INK, 0.5), (1, INK, 0)))
        for side in 1, -1:
            with c.group(scale=(1, side)):
                c.stroke("M44 20l22 28 30 8M14 26l-4 42-36 26M-16 26l-44 34-62 16", "#2a1408", 6)
                c.stroke("M-70 62l-4 12M-88 67l-4 12M-104 71l-4 11M0 76l6 10M-12 84l5 10M-86 12l-24 14", "#2a1408", 3)
                c.stroke(f"M88 6Q160 {14 + side * 6} 236 {74 + side * 22}", "#2a1408", 3)
        c.ellipse(78, 0, 17, 16, "#1c0e06")
        c.ellipse(-22, 0, 80, 36, c.linear("#a8581c", (0.5, "#5c2a0c"), "#2a1206"))
        c.ellipse(50, 0, 27, 30, c.radial("#2a1206", (0.6, "#4a220a"), "#b8782c"))
        c.stroke("M24 0L-100 3", "#1c0e06", 2.5)
        c.stroke("M8-20Q-30-28-66-16", WARM, 5, opacity=0.6)
    return c
