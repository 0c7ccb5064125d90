"""The passage to the station, its flood door, and the girl behind it."""

from art.kit import (AMBER, COLD, FINGERS, INK, PAPER, RED, TEAL, WALL, Camera, Canvas, beam, bust, cable, cone, glow, hand,
                     layers, litter, mix, notice, pipe, scatter, stains, tiles, vignette, wheel)

LEFT, RIGHT, HEIGHT = -1.5, 1.3, 2.7
VANISH = 1060, 480
# Metres to the flood door: at the store room, and after each burst of the run.
DISTANCES = 13.5, 9.2, 6.2, 4.2
PORT, PORT_RADIUS = (960, 470), 350
PRINTS = (150, -40, 10), (200, 110, 28), (70, -215, -8), (95, 215, 14)


def pictures():
    yield "Chat_BackGround/story01/0003", passage(DISTANCES[0])
    yield "Chat_BackGround/story01/0004", passage(DISTANCES[-1], lit=True)
    for burst, distance in enumerate(DISTANCES[1:], 1):
        yield f"CutScenes/Run/Passage{burst}", passage(distance)
    yield "CutScenes/Glass/Deep", layers(deep)
    yield "CutScenes/Glass/Door", layers(door_around_the_port)
    for frame in range(4):
        yield f"CutScenes/Glass/Girl{frame}", in_the_port(girl, frame / 3)
        yield f"CutScenes/Glass/Prints{frame}", in_the_port(handprints, frame + 1)
    for resource in "EventCG/story01/001", "Chat_BackGround/story01/0005":
        yield resource, face_to_face()


def passage(distance, lit=False):
    """Flooded and seen by torchlight, or dry under its own lamps."""
    c = Canvas(background=INK)
    view = Camera(c, VANISH, eye=1.5, focal=1150)
    plaster = c.radial("#93b5a4" if lit else "#6a948a", (0.4, WALL if lit else "#2c4c50"), (1, TEAL), at=VANISH, radius=1200)
    sill = view.point(0, 0, distance)
    ground = c.radial("#66796e" if lit else "#2c6a68", (0.5, "#1d383c"), (1, "#061016"), at=sill, radius=950)
    left, right, back, floor, _ = view.room(LEFT, RIGHT, HEIGHT, distance, plaster, ground, c.linear("#08141a", "#1d3a3c"))
    dado = c.radial("#3b6a60", (0.5, "#1a3a3c"), (1, "#08141a"), at=VANISH, radius=1200)
    for seed, wall in enumerate((left, right)):
        tiles(wall, 1, 0, distance - 1, 1.2, 0.3, dado, seed=seed)
        wall.rect(1, 1.2, distance - 1, 0.07, "#7c3a2e", opacity=0.8)
        wall.line([(1, 2.33), (distance, 2.33)], "#2a2a1a", 5, opacity=0.3)
        stains(wall, 1, HEIGHT, distance - 1.2, 1.5, round(distance * 3), seed)
    flood_door(back, lit)
    for number, before in enumerate((1.3, 3.6, 6.1, 8.4, 10.6)):
        if distance - before > 1.6:
            bay(view, distance - before, number, lit)
    pipe(view, [(1.15, 2.3, 0.9), (1.15, 2.3, distance)], 0.05)
    pipe(view, [(-1.4, 2.15, 0.9), (-1.4, 2.15, distance)], 0.03, "#4a2a22")
    if lit:
        tiles(floor, LEFT, 2, RIGHT - LEFT, distance - 2, 0.55, wear=0.25)
        litter(floor, -1.2, 3, 1.8, 0.9, 4, seed=2)
        vignette(c, VANISH, 0.8)
        tea(view)
    else:
        flood(view, distance)
        cone(c, (560, 1200), VANISH, 620, "#fff6dc", 0.2, source_width=60)
        glow(c, VANISH, 420, color="#fff6dc", strength=0.16)
        vignette(c, VANISH, 0.97, 0.56)
        glow(c, back.point(-0.1, 2.45), 0.9 * view.scale(distance), color=RED, strength=0.65)
    return c


def bay(view, z, number, lit):
    """One rib of the passage, with its lamp and a poster."""
    for x in LEFT, RIGHT - 0.08:
        view.box(x, 0, z, 0.08, HEIGHT, 0.25, "#16292e", side="#33524f")
    view.box(LEFT, HEIGHT - 0.16, z, RIGHT - LEFT, 0.16, 0.25, "#0f2026")
    view.facing(z).rect(-0.55, HEIGHT - 0.2, 0.9, 0.04, "#effff8" if lit else "#3a5254")
    if lit:
        glow(view.canvas, view.point(-0.1, HEIGHT - 0.2, z), 1.5 * view.scale(z), 0.7 * view.scale(z), strength=0.5)
    side, heading = (RIGHT, "#35597a") if number % 2 else (LEFT, "#7c3a2e")
    notice(view.side(side), z + 0.45, 1.35, 0.55, 0.68, number, "#8a9a88", heading)
    cable(view, (LEFT, 2.5, z), (0.2, 2.55, z), 0.1 + number % 3 * 0.07, width=3)


def flood_door(wall, lit):
    c, u = wall.canvas, -0.1
    unit = wall.point(1, 0)[0] - wall.point(0, 0)[0]
    wall.rect(u - 0.95, 0, 1.9, 2.32, "#b08a2c")
    with c.clip(wall.corners(u - 0.95, 0, 1.9, 2.32)):
        wall.lines([[(u - 1, i * 0.3 - 2), (u + 1, i * 0.3)] for i in range(16)], INK, unit * 0.1)
    wall.rect(u - 0.82, 0, 1.64, 2.2, c.linear("#5a7672", "#1d3034", end=(0.5, 1)), stroke=INK, stroke_width=unit * 0.02)
    stains(wall, u - 0.8, 2.2, 1.45, 1.7, 12, seed=4, color="#4a2410", strength=0.6)
    wall.lines([[(u + side, 0.12 + i * 0.245)] * 2 for side in (-0.74, 0.74) for i in range(9)], "#9db4aa", unit * 0.035)
    wall.ellipse(u, 1.6, 0.29, 0.29, "#16262a", stroke="#8fa8a0", stroke_width=unit * 0.015)
    wall.ellipse(u, 1.6, 0.23, 0.23, "#060d12" if lit else c.radial("#4c9a8c", "#0f3a40"))
    if lit:
        with c.group(at=wall.point(u + 0.06, 1.57), scale=unit * 0.001, turn=10, opacity=0.22):
            hand(c, COLD)
    with c.clip(wall.ring(u, 1.6, 0.23, 0.23)):
        wall.lines([[(u + i * 0.07 - lean, 1.3), (u + i * 0.07 + lean, 1.9)] for i in range(-8, 9) for lean in (-0.3, 0.3)],
                   "#8fa8a0", 1, opacity=0.4)
    with c.group(at=wall.point(u, 0.85), scale=unit * 0.0029):
        wheel(c)
    wall.rect(u - 0.09, 2.4, 0.18, 0.1, "#5a2018" if lit else "#ff6a4c")


def flood(view, distance):
    water = view.level(0)
    for x, z, dice in scatter(6, round(distance * 7), LEFT + 0.3, 2.4, RIGHT - LEFT - 0.6, distance - 2.4):
        reach = dice.uniform(0.08, 0.3)
        water.line([(x - reach, z), (x + reach, z)], COLD, 2, opacity=dice.uniform(0.1, 0.35))
    far, near = ([water.point(x, z) for x in (-0.28, 0.1)] for z in (distance, distance * 0.4))
    beam(view.canvas, far, near, RED, 0.35)
    for reach in 0.15, 0.32, 0.52:
        water.ellipse(-0.5, 3.3, reach, reach, "none", stroke=COLD, stroke_width=2, opacity=0.45 - reach * 0.6)
    litter(water, -1.1, 3, 2, distance - 3.3, round(distance), seed=9)


def tea(view):
    """Ming's flask and a poured cup, on a crate."""
    c = view.canvas
    view.shadow(0.95, 3.2, 0.45, 0.35)
    with c.area("tea"):
        face = view.box(0.68, 0, 3.0, 0.56, 0.62, 0.45, "#5a4a2e", top="#a08c5e")
        face.lines([[(0.68, v), (1.24, v)] for v in (0.2, 0.41)], INK, 4, opacity=0.6)
        view.cylinder(1.06, 0.62, 3.25, 0.07, 0.32, "#c9452f")
        view.cylinder(1.06, 0.94, 3.25, 0.07, 0.05, "#c3cfc6", top_radius=0.04)
        view.cylinder(0.84, 0.62, 3.12, 0.04, 0.09, PAPER, top="#5a3414", top_radius=0.055)
    x, y = view.point(0.84, 0.74, 3.12)
    c.stroke(f"M{x - 6:.0f} {y:.0f}q-16-22 0-42t0-44M{x + 10:.0f} {y - 6:.0f}q-12-18 0-34t2-30", PAPER, 4, opacity=0.45)
    glow(c, view.point(0.94, 0.76, 3.15), 230, color=AMBER, strength=0.42)


def in_the_port(draw, amount):
    c = Canvas(PORT_RADIUS * 2, PORT_RADIUS * 2)
    with c.group(at=(PORT_RADIUS, PORT_RADIUS)):
        draw(c, amount)
    return c


def disc(x, y, radius):
    return f"M{x - radius} {y}a{radius} {radius} 0 1 0 {radius * 2} 0a{radius} {radius} 0 1 0 {-radius * 2} 0Z"


def deep(c):
    c.rect(0, 0, 1920, 1080, c.radial("#5fb0a0", (0.5, "#1f5a58"), (1, "#06161c"), at=(930, 300), radius=620))
    for x in 760, 900, 1080:
        cone(c, (x, 80), (x + 90, 820), 170, strength=0.25, source_width=40)


def girl(c, nearness):
    """Around the port's middle. At nearness 1 her palm is flat on the glass."""
    with c.clip(disc(0, 0, PORT_RADIUS)):
        with c.group(at=(-60, -50), scale=1.12 + nearness * 0.1):
            for _, y, dice in scatter(4, 26, 0, -130, 0, 200):
                side, reach = dice.choice((-1, 1)), dice.uniform(170, 300)
                c.stroke(f"M{side * 60} {y:.0f}q{side * reach * 0.4:.0f} {dice.uniform(20, 90):.0f} {side * reach * 0.6:.0f} 0"
                         f"t{side * reach * 0.35:.0f} {dice.uniform(-70, 20):.0f}", "#0b1016", dice.uniform(3, 15))
            with c.group(at=(-326, -280)):
                bust(c, "yui", "hide")
        c.circle(0, 0, PORT_RADIUS, "#0f4a50", opacity=0.5 - nearness * 0.22)
        with c.group(at=(110 + nearness * 40, 90 - nearness * 130), scale=0.55 + nearness * 0.45, turn=10):
            c.path("M-36 50L36 50 52 520-70 520Z", mix("#2c5a58", "#8ea8a8", nearness))
            c.path("M-48 170L50 170 70 560-90 560Z", mix("#1d4040", "#4a6a60", nearness))
            hand(c, mix("#4c7a74", "#dfeae0", nearness))
            c.stroke("M-34-8Q0 8 40-14M-30 12Q-4 24-6 58", "#4a6a6a", 2.5, opacity=0.6)


def handprints(c, count):
    with c.clip(disc(0, 0, PORT_RADIUS)):
        for x, y, turn in PRINTS[:count]:
            with c.group(at=(x, y), turn=turn, scale=0.95, opacity=0.4):
                c.blob([(-50, -40), (54, -40), (52, 50), (20, 74), (-46, 66), (-14, 14)], COLD)
                c.lines([[(u + (tip_u - u) * start, v + (tip_v - v) * start), (u + (tip_u - u) * end, v + (tip_v - v) * end)]
                         for u, v, tip_u, tip_v in FINGERS for start, end in ((0.25, 0.55), (0.85, 1))], COLD, 18)
                c.lines([[(-24, 60), (-20, 130)], [(18, 66), (26, 176)]], COLD, 4)


def door_around_the_port(c):
    x, y = PORT
    with c.clip(disc(x, y, PORT_RADIUS)):
        c.lines([[(x + i * 64 - lean, y - 400), (x + i * 64 + lean, y + 400)] for i in range(-12, 13) for lean in (-400, 400)],
                "#0b1a1e", 2.5, opacity=0.55)
        c.circle(x, y, PORT_RADIUS, c.radial((0.7, INK, 0), (1, INK, 0.7)))
        c.stroke(f"M{x - 290} {y - 90}Q{x - 240} {y - 250} {x - 80} {y - 300}", PAPER, 16, opacity=0.18)
    steel = c.radial("#6a8880", (0.55, "#2c4448"), (1, "#081016"), at=PORT, radius=1150)
    c.path("M0 0H1920V1080H0Z" + disc(x, y, PORT_RADIUS), steel, fill_rule="evenodd")
    rust = c.linear((0, "#4a2410", 0.6), (1, "#4a2410", 0))
    for u, v, dice in [*scatter(1, 12, 180, 0, 330, 300), *scatter(2, 12, 1400, 0, 330, 300), *scatter(3, 9, 720, 830, 460, 0)]:
        c.rect(u, v, dice.uniform(8, 40), dice.uniform(200, 640), rust, radius=10)
    for side in 150, 1770:
        c.line([(side, 0), (side, 1080)], INK, 6, opacity=0.6)
        for v in range(70, 1080, 160):
            rivet(c, side + (60 if side < x else -60), v)
    c.circle(x, y + 10, PORT_RADIUS + 50, "none", stroke=INK, stroke_width=84, opacity=0.5)
    c.circle(x, y, PORT_RADIUS + 38, "none", stroke=c.linear("#8fa8a0", "#22363a", end=(0.4, 1)), stroke_width=80)
    c.circle(x, y, PORT_RADIUS, "none", stroke=INK, stroke_width=10)
    for turn in range(15, 360, 30):
        with c.group(at=PORT, turn=turn):
            rivet(c, 0, PORT_RADIUS + 42)
    with c.group(at=(x, 1290), scale=3.2):
        wheel(c)
    glow(c, (x, -40), 700, 260, RED, 0.4)
    vignette(c, PORT, 0.85)


def rivet(c, x, y):
    c.circle(x, y, 14, c.radial("#b5c8bd", "#31484a"), stroke=INK, stroke_width=3)


def face_to_face():
    c = Canvas()
    deep(c)
    with c.group(at=PORT):
        girl(c, 1)
        handprints(c, 4)
        with c.group(flip=True):
            handprints(c, 3)
    door_around_the_port(c)
    with c.group(at=(-20, 190), scale=1.1):
        bust(c, "lin", "scare")
    vignette(c, PORT, 0.55)
    return c
