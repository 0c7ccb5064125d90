"""The lift: its car, and the shaft that slides past the gate during the ride."""

from art.kit import (AMBER, BRASS, COLD, INK, WARM, Camera, Canvas, bust, digits, gate, glow, notice, pipe, puddle, scatter,
                     stains, tiles, vignette)

WOOD = "#6a4424"
GATEWAY = (640, 90, 640, 840)

# The ride moves the window over 0.68 of the shaft's height, from the first floor to the ninth.
SHAFT_HEIGHT = 6000
STOREY = SHAFT_HEIGHT * 0.68 / 8


def pictures():
    yield "Chat_BackGround/story01/0103", car(shut=False)
    yield "Chat_BackGround/story01/0106", car(shut=True)
    yield "SceneObjectSprites/story01/0107", shaft()
    yield "SceneObjectSprites/story01/0108", gateway()


def car(shut):
    """The car from its back corner: the mirror on the left, the gate ahead and the buttons beside it. The gate stands
    folded open, onto the lobby, until it draws itself shut."""
    c = Canvas(background=INK)
    view = Camera(c, vanish=(860, 470), eye=1.45, focal=900)
    lamp = view.point(0.15, 2.4, 1.9)
    veneer = c.radial("#d8a458", (0.35, WOOD), (1, "#140e0a"), at=lamp, radius=1250)
    left, right, front, floor, ceiling = view.room(-1.0, 1.35, 2.4, 2.5, veneer, "#1c3028", "#2c2014", near=0.5)
    enamel = c.radial("#3f8a66", (0.5, "#17453a"), (1, "#071412"), at=lamp, radius=1400)
    for wall, u, length in (left, 0.6, 1.9), (right, 0.6, 1.9), (front, -1.0, 2.35):
        wall.lines([[(at, 0.9), (at + dice.uniform(-0.02, 0.02), 2.4)] for at, _, dice in scatter(5, 46, u, 0, length, 0)],
                   "#2b1608", 2, opacity=0.16)
        wall.rect(u, 0, length, 0.9, enamel)
        wall.lines([[(u + length * i / 4, 0), (u + length * i / 4, 2.4)] for i in range(5)], "#1a1008", 4, opacity=0.6)
        wall.rect(u, 0.88, length, 0.04, BRASS)
        wall.rect(u, 0, length, 0.1, "#5a4216")
    tiles(floor, -1.0, 1.3, 2.35, 1.2, 0.24, wear=0.4)
    with c.area("gate"):
        if shut:
            gate(front, -0.62, 1.15, 2.02, BRASS, behind=c.linear("#0c2620", "#2c5a48"))
        else:
            folded_gate(front, -0.62, 1.15, 2.02)
    front.rect(-0.25, 2.13, 0.42, 0.2, "#1a1408", stroke=BRASS, stroke_width=3)
    with c.area("buttons"):
        missing = button_panel(front, 0.74, 0.78)
    with c.area("mirror"):
        mirror(left)
    with c.area("permit"):
        right.rect(1.62, 1.3, 0.46, 0.56, "#2b1e0c", stroke=BRASS, stroke_width=5)
        notice(right, 1.66, 1.34, 0.38, 0.48, seed=11, paper="#d9d3b4", heading="#23463c")
    for x in -0.93, 1.28:
        pipe(view, [(x, 0.98, 0.6), (x, 0.98, 2.42)], 0.022, BRASS, WARM)
    with c.area("puddle"):
        puddle(floor, 0.1, 2.28, 0.5, 0.2, seed=7, shine=WARM)
    ceiling.ellipse(0.15, 2.0, 0.3, 0.26, "#fff2cc", stroke=BRASS, stroke_width=8)
    glow(c, lamp, 700, 380, WARM, 0.45)
    vignette(c, (1000, 500), 0.9, 0.62)
    glow(c, missing, 110, color=COLD, strength=0.4)
    return c


def folded_gate(wall, u, width, height):
    """The doorway open onto the lobby's cold light, the outer leaves slid back and the gate gathered against one side."""
    c = wall.canvas
    wall.rect(u - 0.07, 0, width + 0.14, height + 0.07, INK)
    wall.rect(u, 0, width, height, c.linear("#6a9488", (0.6, "#2c4a48"), "#10242a"))
    wall.rect(u, 0, width, 0.22, c.linear("#3d5a50", "#16262a"))
    for edge in u, u + width - 0.07:
        wall.rect(edge, 0, 0.07, height, c.linear("#3f7a5e", "#12302a", end=(0.5, 1)))
    bars = [u + 0.08 + i * 0.03 for i in range(7)]
    wall.rect(bars[0] - 0.01, 0, 0.22, height, "#1a1408", opacity=0.45)
    wall.lines([[(bar, 0), (bar, height)] for bar in bars], BRASS, 5)
    wall.lines([[(bars[0], v - 0.03), (bars[-1], v + 0.03)] for v in (height * 0.2, height * 0.5, height * 0.8)], BRASS, 4)


def button_panel(wall, u, v):
    """Gives the place of the hole where the ninth button should be."""
    wall.rect(u, v, 0.46, 1.2, wall.canvas.linear("#f0cc70", "#8a6a2a"), stroke="#2b1e0c", stroke_width=3)
    places = {floor: (u + 0.13 + floor % 2 * 0.2, v + 0.14 + floor // 2 * 0.185) for floor in range(12)}
    for floor, (x, y) in places.items():
        if floor == 9:
            wall.ellipse(x, y, 0.06, 0.06, "#3f8a6a")
            stains(wall, x - 0.04, y - 0.04, 0.02, 0.4, 2, seed=4)
        else:
            wall.ellipse(x, y, 0.068, 0.068, "#ece6cc", stroke="#2b1e0c", stroke_width=3)
            digits(wall, str(floor), x - 0.018 - 0.027 * (floor > 9), y - 0.036, 0.072, "#2b1e0c", 2.5)
    return wall.point(*places[9])


def mirror(wall):
    c, glass = wall.canvas, (1.15, 1.1, 1.1, 1.0)
    wall.rect(*glass, c.linear("#a9c4b0", "#26423c", end=(0.4, 1)), stroke=BRASS, stroke_width=10)
    with c.clip(wall.corners(*glass)):
        with c.group(at=(262, 250), scale=(0.4, 0.52), opacity=0.16):
            bust(c, "yui", "hide")
        with c.group(at=(70, 236), scale=(0.5, 0.62), opacity=0.55):
            bust(c, "lin", "serious")
        for z in 1.3, 1.75:
            wall.polygon([(z, 1.1), (z + 0.1, 1.1), (z + 0.4, 2.1), (z + 0.3, 2.1)], COLD, opacity=0.12)
        stains(wall, 1.15, 2.1, 1.0, 0.7, 9, seed=3, strength=0.35)


def shaft():
    c = Canvas(GATEWAY[2], SHAFT_HEIGHT)
    # The landings are unlit, all but the ninth: only the car's own lamp, through the gate, picks out their sills.
    c.rect(0, 0, 640, SHAFT_HEIGHT, c.linear("#060c0b", (0.5, "#142019"), "#060c0b", end=(1, 0)))
    c.lines([[(0, y), (640, y)] for y in range(0, SHAFT_HEIGHT, 34)]
            + [[(x + y // 34 % 2 * 40, y), (x + y // 34 % 2 * 40, y + 34)]
               for y in range(1000, SHAFT_HEIGHT, 34) for x in (0, 80, 520, 600)], INK, 2, opacity=0.4)
    for floor in range(1, 11):
        sill, ninth = SHAFT_HEIGHT - 200 - (floor - 1) * STOREY, floor == 9
        c.rect(0, sill, 640, 70, c.linear("#34403a" if not ninth else "#6d7d70", "#0a1210"))
        c.rect(130, sill - 400, 380, 400, c.linear("#2c5a48", "#12302a") if ninth else c.linear("#0f1f1a", "#070f0d"), stroke=INK,
               stroke_width=10)
        c.line([(320, sill - 400), (320, sill)], WARM if ninth else INK, 6)
        digits(c, str(floor), 190, sill - 200, 130, "#3f8a6a" if ninth else "#3a463f", 14)
        c.polygon([(415, sill - 340), (455, sill - 270), (415, sill - 200), (375, sill - 270)], WARM if ninth else INK,
                  stroke=BRASS, stroke_width=4)
        if ninth:
            glow(c, (360, sill - 240), 340, color=AMBER, strength=0.5)
    c.lines([[(x, 0), (x, SHAFT_HEIGHT)] for x in (56, 70, 584)], "#05090b", 7)
    return c


def gateway():
    """The car's front wall, open where the shaft shows through the gate."""
    c = Canvas()
    x, y, width, height = GATEWAY
    bars = [x + width * i / 5 for i in range(6)]
    lattice = ([[(bar, y), (bar, y + height)] for bar in bars]
               + [[(a, level + lean), (b, level - lean)] for a, b in zip(bars, bars[1:]) for level in (y + 90, y + 750)
                  for lean in (-80, 80)])
    c.lines(lattice, "#1a1408", 12)
    c.lines(lattice, "#a8802f", 6)
    wall = f"M0 0H1920V1080H0ZM{x} {y}v{height}h{width}v-{height}Z"
    c.path(wall, c.radial("#c8944c", (0.45, WOOD), (1, "#140e0a"), at=(960, 0), radius=1300))
    for left in 0, x + width:
        c.lines([[(at, 0), (at + dice.uniform(-8, 8), 640)] for at, _, dice in scatter(left, 40, left + 10, 0, x - 20, 0)],
                "#2b1608", 2, opacity=0.18)
        c.rect(left, 640, x, 440, c.linear("#1f5a46", "#071412"))
        c.rect(left, 628, x, 16, BRASS)
        c.lines([[(left + at, 0), (left + at, 1080)] for at in (210, 430)], "#1a1008", 4, opacity=0.6)
    c.rect(x, y + height, width, 150, c.linear("#2c4034", INK))
    c.rect(x, y, width, height, "none", stroke=BRASS, stroke_width=22)
    c.rect(890, 8, 140, 66, "#1a1408", stroke=BRASS, stroke_width=4)
    vignette(c, (960, 440), 0.9, 0.6)
    return c
