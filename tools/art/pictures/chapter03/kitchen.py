"""Mrs Chan's kitchen."""

from art.kit import (AMBER, BRASS, COLD, INK, PAPER, WARM, Camera, Canvas, beam, cable, digits, door, figure, glow, litter, pipe,
                     puddle, scatter, stains, tiles, vignette, wash)
from art.pictures.puzzles.pots import POTS

from .items import SHELF, SICK, gingham, soup_pot

TORCH = "#fff6dc"


def pictures():
    yield "Chat_BackGround/story01/0301", kitchen()
    yield "Chat_BackGround/story01/0305", kitchen(in_the_dark=torch_at_the_door)
    yield "Chat_BackGround/story01/0307", kitchen(in_the_dark=knee_deep)
    yield "Chat_BackGround/story01/0308", kitchen(in_the_dark=in_the_doorway)
    yield "SceneObjectSprites/story01/0301", open_panel()


def kitchen_view(c):
    return Camera(c, vanish=(1010, 430), eye=1.5, focal=1100)


def kitchen(in_the_dark=None):
    """Under its strip light, or with the power gone and whatever `in_the_dark` draws."""
    c = Canvas(background=INK)
    view = kitchen_view(c)
    plaster = c.radial("#b9bf80", (0.35, SICK), (1, "#18221a"), at=(860, 220), radius=1250)
    lino = c.radial("#7d8258", (0.5, "#3c4630"), (1, "#0e1612"), at=(1080, 830), radius=950)
    left, right, back, floor, _ = view.room(-2.6, 2.3, 2.7, 4.6, plaster, lino, c.linear("#10180f", "#4a5432"))
    for column in range(14):
        for row in range(column % 2, 8, 2):
            floor.rect(-2.6 + column * 0.35, 1.8 + row * 0.35, 0.35, 0.35, "#2a1410", opacity=0.36)
    glaze = c.radial("#b4bc98", (0.45, "#6a7a5a"), (1, "#16221c"), at=(860, 380), radius=1200)
    for seed, (wall, start, length) in enumerate(((left, 1, 3.6), (right, 1, 3.6), (back, -2.6, 4.9))):
        tiles(wall, start, 0, length, 1.4, 0.175, glaze, seed=seed, wear=0.2)
        wall.rect(start, 1.4, length, 0.05, "#24402c")
        stains(wall, start, 2.7, length - 0.2, 1.1, 16, seed, "#2a2408")
    window(back)
    counter(view)
    wall_clock(back)
    papered_panel(back)
    with c.area("door"):
        door(back, 1.27, 0.85, color="#56603c")
        back.rect(1.39, 1.15, 0.61, 0.75, c.linear("#33463c", "#16241f"), stroke=INK, stroke_width=4)
        back.lines([[(1.39 + i * 0.061, 1.15), (1.39 + i * 0.061, 1.9)] for i in range(1, 10)], COLD, 2, opacity=0.12)
    utensils(view)
    cupboard(view)
    pipe(view, [(-2.5, 2.52, 1.2), (-2.5, 2.52, 4.52), (2.2, 2.52, 4.52), (2.2, 2.52, 1.2)], 0.03, "#3a3a22")
    litter(floor, 0.4, 3, 1.1, 1.2, 3, seed=5)
    table(view)
    view.box(-1.25, 2.62, 3.7, 1.3, 0.08, 0.14, "#2c3420")
    if in_the_dark:
        wash(c, "#040c12", 0.55)
        vignette(c, (1100, 560), 0.8)
        in_the_dark(view)
    else:
        view.facing(3.7).rect(-1.18, 2.58, 1.16, 0.04, "#fbffd8")
        glow(c, view.point(-0.6, 2.58, 3.7), 520, 230, "#e8f59a", 0.5)
        vignette(c, (940, 500), 0.88)
    phone(view, dark=bool(in_the_dark))
    return c


def window(wall):
    c = wall.canvas
    with c.area("window"):
        wall.rect(-2.32, 1.3, 1.14, 1.02, "#1a241a")
    wall.rect(-2.27, 1.35, 1.04, 0.92, c.linear("#0e2230", "#2c5260"))
    for u, high in (-2.27, 0.62), (-1.92, 0.8), (-1.55, 0.5):
        wall.rect(u, 1.35, 0.32, high, "#0a161e")
        for x, y, _ in scatter(round(high * 50), 6, u + 0.02, 1.4, 0.25, high - 0.12):
            wall.rect(x, y, 0.025, 0.035, WARM, opacity=0.7)
    wall.lines([[(-2.27 + i * 0.26, 1.35), (-2.27 + i * 0.26, 2.27)] for i in range(5)] + [[(-2.27, 1.95), (-1.23, 1.95)]],
               "#56603c", 5)


def counter(view):
    """The sink on the left, and the stove with the one pot that was left on it."""
    c = view.canvas
    view.shadow(-1.3, 4, 1.6, 0.3)
    front = view.box(-2.6, 0, 4, 2.55, 0.8, 0.6, "#3f4c34")
    for index in range(4):
        front.rect(-2.53 + index * 0.62, 0.1, 0.56, 0.62, "#4f5e3e", stroke=INK, stroke_width=2, stroke_opacity=0.6)
        front.rect(-2.08 + index * 0.62, 0.5, 0.025, 0.13, "#b4bc98")
    view.box(-2.6, 0.8, 3.96, 2.58, 0.05, 0.64, "#5a6250", top="#a3a888")
    view.level(0.85).rect(-2.15, 4.08, 0.75, 0.4, "#26322c", stroke="#c9d0b8", stroke_width=3)
    pipe(view, [(-1.75, 0.85, 4.5), (-1.75, 1.14, 4.5), (-1.75, 1.14, 4.3), (-1.75, 1.07, 4.3)], 0.018, "#9aa596")
    glow(c, view.point(-0.6, 1.5, 4.6), 130, 190, "#1a1204", 0.8)
    with c.area("stove"):
        hob = view.box(-1.05, 0.85, 4.05, 0.9, 0.13, 0.45, "#8d9684", top="#2a2e26")
        for u in -0.85, -0.35:
            hob.ellipse(u, 0.915, 0.035, 0.035, INK)
        soup_pot(c, view.point(-0.8, 0.99, 4.25), 0.5, "#b8742c", 150)
        view.cylinder(-0.35, 0.99, 4.25, 0.13, 0.15, "#8d9a94", top_radius=0.08)
    x, y = view.point(-0.35, 1.14, 4.25)
    c.stroke(f"M{x - 22:.0f} {y:.0f}q22-48 44 0M{x + 26:.0f} {y + 24:.0f}l22-22", "#22281f", 6)
    glow(c, view.point(-0.8, 1.15, 4.25), 150, color=AMBER, strength=0.35)


def wall_clock(wall):
    c, at = wall.canvas, wall.point(-0.55, 2.08)
    with c.area("clock"):
        c.circle(*at, 46, "#dcdcbc", stroke="#7a2a1c", stroke_width=9)
    for turn, start, end, width in [*((hour * 30, 33, 38, 2) for hour in range(12)), (353.5, 0, 22, 5), (282, 0, 32, 3)]:
        with c.group(at=at, turn=turn):
            c.line([(0, -start), (0, -end)], INK, width)


def papered_panel(wall):
    """The pantry's sliding door, papered over and hung with a calendar."""
    c = wall.canvas
    wall.rect(0.15, 0, 0.85, 2.1, c.linear("#9c9c66", "#565a38"), stroke=INK, stroke_width=2, stroke_opacity=0.5)
    for row in range(10):
        for column in range(4):
            wall.ellipse(0.24 + column * 0.19 + row % 2 * 0.09, 0.14 + row * 0.2, 0.022, 0.034, "#6a3a24", opacity=0.35)
    wall.rect(0.37, 1.17, 0.46, 0.72, INK, opacity=0.3)
    wall.rect(0.35, 1.2, 0.46, 0.72, "#a83424")
    wall.ellipse(0.58, 1.79, 0.085, 0.085, BRASS)
    wall.rect(0.39, 1.23, 0.38, 0.42, "#e6e2c4")
    digits(wall, "14", 0.44, 1.33, 0.22, "#24603c", 6)


def open_panel():
    c = Canvas()
    wall = kitchen_view(c).facing(4.6)
    wall.rect(0.15, 0, 0.85, 2.1, c.linear("#e0a850", (0.5, "#8a5a24"), "#2a1a0c"), stroke=INK, stroke_width=5)
    for v in 0.8, 1.3:
        wall.rect(0.15, v - 0.04, 0.85, 0.04, "#2a1a0c")
    # All five of the pantry's pots, in the order that its own view shows them.
    for index, (color, height, _) in enumerate(POTS[name] for name in SHELF):
        soup_pot(c, wall.point(0.26 + index * 0.132, 1.3), 0.16, color, height)
    wall.rect(0.3, 1.62, 0.4, 0.15, "#f1e2b0")
    wall.rect(0.84, 0, 0.16, 2.1, c.linear("#9c9c66", "#565a38"), stroke=INK, stroke_width=3)
    return c.cropped()


def utensils(view):
    """The left wall: a shelf of pans, and what hangs under it."""
    c, wall = view.canvas, view.side(-2.58)
    with c.area("shelf"):
        view.box(-2.6, 1.85, 3, 0.3, 0.04, 1.3, "#5c4024")
        for z, radius, height, color in (4.1, 0.11, 0.2, "#8d9a94"), (3.7, 0.13, 0.28, "#7a5a3a"), (3.25, 0.14, 0.18, "#9aa596"):
            view.cylinder(-2.44, 1.89, z, radius, height, color)
        for z, radius in (3.95, 0.1), (3.6, 0.14), (3.15, 0.22):
            wall.line([(z, 1.85), (z, 1.5)], "#1c2018", 7)
            wall.ellipse(z, 1.55 - radius, radius, radius, c.radial("#4a5244", "#141812"), stroke="#8d9a84", stroke_width=2)


def cupboard(view):
    c = view.canvas
    view.shadow(1.9, 3.3, 0.6, 0.7)
    with c.area("cupboard"):
        end = view.box(1.78, 0, 2.75, 0.52, 1.95, 0.85, "#2e2214", side="#6a4c28")
    end.rect(1.85, 0.15, 0.38, 1.68, INK, opacity=0.25)
    face = view.side(1.78)
    for z in 2.79, 3.19:
        face.rect(z, 0.12, 0.37, 0.7, "#503a1e", stroke=INK, stroke_width=2)
        face.rect(z, 0.92, 0.37, 0.94, "#161c14", stroke="#9a7440", stroke_width=4)
        for v in 0.97, 1.27, 1.57:
            for bowl in range(4):
                low = v + bowl * 0.055
                face.polygon([(z + 0.12, low), (z + 0.25, low), (z + 0.32, low + 0.05), (z + 0.05, low + 0.05)], "#c9d0b8",
                             stroke="#3a68b0", stroke_width=1.5, opacity=0.8)
    view.cylinder(1.98, 1.95, 3.1, 0.16, 0.24, "#8a3424")


def table(view):
    c, (x, z, width, depth) = view.canvas, (-1.5, 2.62, 1.5, 0.75)
    view.shadow(x + width / 2, z + 0.3, 1.2, 0.7, opacity=0.8)
    gingham(view.level(0.76), x, z, width, depth, "#b4b880")
    with c.area("table"):
        gingham(view.facing(z), x, 0.1, width, 0.66, "#7f8858")
    hang = view.facing(z)
    hang.rect(x, 0.1, width, 0.66, c.linear((0, INK, 0.1), (1, INK, 0.65)))
    for fold in range(8):
        u = x + 0.08 + fold * 0.185
        hang.polygon([(u, 0.72), (u + 0.06, 0.1), (u - 0.03, 0.1)], INK, opacity=0.25)
    view.cylinder(-1.15, 0.76, 3.1, 0.07, 0.24, "#3a68b0")
    view.cylinder(-1.15, 1, 3.1, 0.055, 0.06, "#c3cfc6", top_radius=0.035)
    view.cylinder(-0.9, 0.76, 2.85, 0.045, 0.065, PAPER, top="#7a6a44", top_radius=0.085)
    view.level(0.76).lines([[(-0.76, 2.7), (-0.68, 2.98)], [(-0.73, 2.7), (-0.63, 2.97)]], "#7a1c14", 4)
    for leg_x, leg_z in (0.25, 3.2), (0.55, 3.2), (0.25, 2.95), (0.55, 2.95):
        view.line([(leg_x, 0, leg_z), (0.4 + (leg_x - 0.4) * 0.6, 0.42, 3.08)], "#5a1c14", 12)
    view.cylinder(0.4, 0.41, 3.08, 0.17, 0.04, "#a83424")


def phone(view, dark):
    c, face = view.canvas, view.facing(2.8)
    cable(view, (-0.3, 0.78, 2.8), (0, 0.76, 2.7), 0.02, "#c9d0b8", 4)
    with c.area("phone"):
        face.rect(-0.38, 0.76, 0.15, 0.27, "#7a2218" if dark else "#c8402e", stroke=INK, stroke_width=3)
    face.rect(-0.368, 0.775, 0.126, 0.24, INK if dark else c.linear("#e8ffe0", "#6ab89a"))
    if not dark:
        face.rect(-0.335, 0.88, 0.06, 0.035, "#24603c")
        glow(c, face.point(-0.305, 0.9), 170, strength=0.45)


def torch_at_the_door(view):
    c, wall, floor = view.canvas, view.facing(4.6), view.level(0)
    wall.rect(1.39, 1.15, 0.61, 0.75, c.radial("#d8e0c0", "#5a7468"))
    with c.clip(wall.corners(1.39, 1.15, 0.61, 0.75)):
        figure(c, wall.point(1.7, -0.3), 2.15 * view.scale(4.6), "caretaker", opacity=0.8)
    wall.lines([[(1.39 + i * 0.061, 1.15), (1.39 + i * 0.061, 1.9)] for i in range(1, 10)], COLD, 3, opacity=0.2)
    wall.rect(1.27, 0, 0.85, 0.025, TORCH)
    beam(c, [floor.point(1.27, 4.6), floor.point(2.1, 4.6)], [floor.point(-0.1, 2.5), floor.point(1.6, 2.5)], TORCH, 0.4)
    puddle(floor, 1.35, 4.05, 0.6, 0.45, color="#2c6a68")
    glow(c, wall.point(1.55, 1.25), 260, color=TORCH, strength=0.55)
    # The table is the one hiding place, and has to stand out through the grain.
    table(view)
    glow(c, view.point(-0.7, 0.55, 2.62), 460, 240, COLD, 0.2)


def in_the_doorway(view):
    """The door open on the dark landing, and him in it, with the torch where his face should be."""
    c, wall, floor = view.canvas, view.facing(4.6), view.level(0)
    wall.rect(1.27, 0, 0.85, 2.05, c.linear("#0a161c", "#2c4a50"))
    wall.polygon([(1.27, 0), (1.06, -0.12), (1.06, 2.1), (1.27, 2.05)], "#3a4428", stroke=INK, stroke_width=3)
    figure(c, wall.point(1.7, 0), 1.85 * view.scale(4.6), "caretaker")
    beam(c, [floor.point(1.27, 4.6), floor.point(2.1, 4.6)], [floor.point(-0.4, 2.2), floor.point(1.9, 2.2)], TORCH, 0.45)
    puddle(floor, 1.5, 3.9, 0.8, 0.5, color="#2c6a68")
    glow(c, wall.point(1.7, 1.62), 320, color=TORCH, strength=0.7)
    glow(c, wall.point(1.7, 1.62), 60, color="#fff", strength=1)


def knee_deep(view):
    c, wall, water = view.canvas, view.facing(4.6), view.level(0.42)
    wall.rect(1.27, 0, 0.85, 2.05, c.linear("#12303a", "#5a9a90"))
    glow(c, wall.point(1.7, 0.7), 300, strength=0.3)
    shore = [(-2.6, 1), (-2.6, 4), (-1.5, 4), (-1.5, 2.62), (0, 2.62), (0, 4.6), (2.12, 4.6), (1.78, 3.6), (1.78, 2.75),
             (2.3, 2.75), (2.3, 1)]
    water.polygon(shore, c.radial("#4c9a8c", (0.4, "#16444a"), "#06141a", at=wall.point(1.7, 0.4), radius=1200), opacity=0.88)
    with c.clip([water.point(*corner) for corner in shore]):
        water.lines([[(x - reach, z), (x + reach, z)] for x, z, dice in scatter(3, 110, -2.4, 1.8, 4.6, 2.8)
                     for reach in [dice.uniform(0.05, 0.2)]], COLD, 2, opacity=0.25)
    soup_pot(c, water.point(0.95, 3.3), 0.5, "#8a3424", 100)
    water.ellipse(0.95, 3.3, 0.26, 0.22, "none", stroke=COLD, stroke_width=2, opacity=0.5)
