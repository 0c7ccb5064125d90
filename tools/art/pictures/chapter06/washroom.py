"""The washroom of 9C."""

from art.kit import (AMBER, BRASS, COLD, INK, PAPER, TEAL, Camera, Canvas, cone, glow, lighter, pipe, puddle, scatter, stains,
                     tiles, vignette)

from .items import CHALK, WOOD


def pictures():
    yield "Chat_BackGround/story01/0603", washroom(wiped=False)
    yield "Chat_BackGround/story01/0607", washroom(wiped=True)


def washroom(wiped):
    c = Canvas(background=INK)
    view = Camera(c, vanish=(820, 440), eye=1.4, focal=1000)
    bulb = view.point(0.2, 2.12, 2.3)
    glaze = c.radial("#8fb8a8", (0.35, "#4c7068"), (1, "#0c1a20"), at=bulb, radius=1300)
    left, right, back, floor, _ = view.room(-0.95, 1.45, 2.5, 2.5, glaze, c.linear("#2c4442", "#0a161c"), TEAL)
    for seed, (wall, start, length) in enumerate(((left, 0.9, 1.6), (right, 0.9, 1.6), (back, -0.95, 2.4))):
        tiles(wall, start, 0, length, 2.5, 0.17, seed=seed, wear=0.2)
        wall.rect(start, 1.0, length, 0.05, "#1d4a5a")
        stains(wall, start, 2.5, length - 0.1, 1.6, 14, seed + 30, "#2a1c0c")
    tiles(floor, -0.95, 1.6, 2.4, 0.9, 0.12, wear=0.4)
    puddle(floor, 0.3, 2.3, 0.8, 0.2, seed=8)
    pipe(view, [(1.3, 2.6, 2.45), (1.3, 0.55, 2.45), (0.4, 0.55, 2.45)], 0.022, "#6a3a22")
    with c.area("mirror"):
        mirror(back, wiped)
    with c.area("mugs"):
        shelf = view.box(-0.42, 1.1, 2.4, 1.25, 0.02, 0.1, "#8fb0a8")
        for x, tall, color in (-0.34, 0.11, "#c8402e"), (-0.23, 0.08, "#e8bc34"):
            shelf.line([(x, 1.15), (x + 0.03, 1.2 + tall)], lighter(color, 0.5), 6)
            view.cylinder(x, 1.12, 2.44, 0.04, tall, color, top=INK)
    basin(view)
    with c.area("step"):
        view.shadow(0.95, 2.35, 0.3, 0.14)
        step = view.box(0.72, 0, 2.3, 0.42, 0.28, 0.18, "#d9a825")
        step.rect(0.8, 0, 0.26, 0.15, "#0c181c")
    with c.area("hooks"):
        right.line([(1.62, 1.62), (2.0, 1.62)], WOOD, 16)
        right.polygon([(1.68, 1.6), (1.92, 1.6), (1.96, 0.85), (1.64, 0.8)], c.linear("#76968a", "#2c4440"))
        right.lines([[(1.76, 1.55), (1.74, 0.86)], [(1.85, 1.55), (1.87, 0.88)]], INK, 3, opacity=0.3)
        right.line([(2.2, 0.95), (2.2, 0.9), (2.24, 0.9)], BRASS, 8)
    left.rect(1.2, 0, 0.42, 2.05, c.linear("#c98a3c", "#6a4420"), stroke=WOOD, stroke_width=18)
    glow(c, left.point(1.45, 1.1), 520, 620, AMBER, 0.35)
    cone(c, bulb, view.point(0.2, 0.5, 2.3), 900, strength=0.2)
    vignette(c, (900, 480), 0.9, 0.62)
    glow(c, bulb, 260, strength=0.7)
    c.line([(bulb[0], 0), bulb], INK, 4)
    c.ellipse(bulb[0], bulb[1] + 8, 17, 22, "#effff8")
    return c


def mirror(wall, wiped):
    c = wall.canvas
    x, y = wall.point(-0.25, 1.98)
    c.rect(x - 10, y - 10, 380, 320, "#aab5ae", radius=34, stroke=INK, stroke_width=3)
    c.rect(x, y, 360, 300, c.linear("#35504c", "#16262c") if wiped else c.radial("#a0a894", "#4f5c52"), radius=26)
    with c.clip(wall.corners(-0.23, 1.25, 0.86, 0.71)):
        if wiped:
            c.rect(x + 220, y + 70, 90, 230, c.linear("#8a5a24", AMBER))
            c.polygon([(x + 70, y), (x + 130, y), (x, y + 190), (x, y + 100)], PAPER, opacity=0.12)
            return
        for u, v, dice in scatter(3, 24, x, y, 360, 300):
            glow(c, (u, v), dice.uniform(24, 70), color=dice.choice(("#3a3018", CHALK, "#22302c")), strength=0.4)
        stains(wall, -0.25, 1.98, 0.85, 0.6, 9, 4, "#2c2814", 0.5)


def basin(view):
    c, level = view.canvas, view.level(0.82)
    view.cylinder(0.2, 0, 2.38, 0.08, 0.65, "#8fa6a0")
    view.cylinder(0.2, 0.6, 2.25, 0.16, 0.22, "#c3d2ca", top="#dce8e0", top_radius=0.34)
    level.ellipse(0.2, 2.24, 0.28, 0.24, c.linear("#4a605a", "#1f4a4a"))
    for reach in 0.05, 0.12:
        level.ellipse(0.2, 2.28, reach, reach * 0.8, "none", stroke=COLD, stroke_width=2, opacity=0.5)
    view.line([(0.2, 0.84, 2.5), (0.2, 1.0, 2.48), (0.2, 1.0, 2.32), (0.2, 0.96, 2.3)], BRASS, 13)
    c.ellipse(*view.point(0.2, 0.89, 2.3), 4, 7, COLD)
