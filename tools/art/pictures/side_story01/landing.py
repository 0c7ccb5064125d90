"""The ninth-floor landing on a warm evening in 2004."""

from art.kit import (AMBER, BRASS, INK, PAPER, RED, WARM, Camera, Canvas, beam, bust, darker, digits, glow, lighter, person, pipe,
                     scatter, tiles, vignette, wash)

from .close_ups import THURSDAY_BLUE, soup_pot

LEFT, RIGHT, HEIGHT, DEPTH = -2.5, 3.0, 2.85, 5.2


def pictures():
    yield "Chat_BackGround/story01/0801", landing()
    yield "SceneObjectSprites/story01/0801", bell_on_the_landing()
    yield "SceneObjectSprites/story01/0802", bed_sheet()
    yield "SceneObjectSprites/story01/0803", inspection()
    yield "SideStoryBackGround/story01/001", cover()


def landing_view(canvas):
    return Camera(canvas, vanish=(900, 450), eye=1.5, focal=1150)


def landing():
    c = Canvas(background=INK)
    view = landing_view(c)
    sun = view.point(-0.3, 1.7, DEPTH)
    plaster = c.radial("#f6dca4", (0.4, "#cf9e6c"), (1, "#5c4040"), at=sun, radius=1300)
    terrazzo = c.radial("#d9a868", (0.5, "#8a5c44"), (1, "#382630"), at=view.point(-0.1, 0, 4.6), radius=1100)
    left, right, back, floor, _ = view.room(LEFT, RIGHT, HEIGHT, DEPTH, plaster, terrazzo, c.linear("#4a3436", "#b5865c"))
    dado = c.radial("#8fae78", (0.5, "#4f7a5c"), (1, "#24383c"), at=sun, radius=1300)
    for seed, (wall, start, length) in enumerate(((left, 2, DEPTH - 2), (right, 2, DEPTH - 2), (back, LEFT, RIGHT - LEFT))):
        tiles(wall, start, 0, length, 1.0, 0.2, dado, seed=seed)
        wall.rect(start, 1.0, length, 0.04, "#2c4436")
    tiles(floor, LEFT, 2.4, RIGHT - LEFT, DEPTH - 2.4, 0.4, wear=0.2)

    with c.area("stairs"):
        stairwell(back, -1.0, 1.7)
    for name, wall, u, room in ("9A", left, 3.5, "#d9dc9a"), ("9B", back, -2.3, "#9ac4d4"), ("9C", back, 1.0, AMBER), \
            ("9D", right, 3.7, "#f09a78"):
        with c.area(name):
            open_flat(wall, u, room)
        digits(wall, name, u + (0.6 if wall is right else 0.35), 2.2, 0.17, "#8a2418", 4, mirrored=wall is right)
    homes(left, right, back)
    with c.area("cupboard"):
        back.rect(2.2, 0.1, 0.68, 1.3, "#5d7468", stroke="#24302c", stroke_width=5)
        back.lines([[(2.32, 1.0 + slat * 0.06), (2.76, 1.0 + slat * 0.06)] for slat in range(5)], "#1c2420", 5)
        back.polygon([(2.54, 0.84), (2.42, 0.62), (2.66, 0.62)], "#f0c23a")
        back.ellipse(2.27, 0.72, 0.02, 0.02, INK)
    pipe(view, [(2.54, 1.4, 5.17), (2.54, HEIGHT, 5.17)], 0.025, "#5d7468", WARM)

    for step in range(5):
        floor.rect(-0.75 + step % 2 * 0.08, 3.0 + step * 0.3, 0.42, 0.3, "none", stroke=PAPER, stroke_width=3, opacity=0.5)
    slippers = (-1.95, 4.95, THURSDAY_BLUE), (1.2, 4.95, PAPER), (1.6, 5.0, RED), (-2.25, 3.7, RED), (2.6, 3.95, "#4c9a62")
    for x, z, color in slippers:
        for side in 0, 0.13:
            floor.ellipse(x + side, z, 0.05, 0.11, color, stroke="#382630")
    for x, z in (-1.2, 4.95), (0.82, 5.0), (2.45, 3.1):
        pot_plant(view, x, z)
    with c.area("pots"):
        view.shadow(-1.6, 3.2, 0.55, 0.35, opacity=0.4)
        view.box(-2.0, 0, 3.1, 0.75, 0.36, 0.35, "#8a5c34")
        for index, color in enumerate((RED, PAPER, "#4c9a62")):
            view.cylinder(-1.87 + index * 0.25, 0.36, 3.25, 0.11, 0.17, color)
            view.cylinder(-1.87 + index * 0.25, 0.53, 3.25, 0.02, 0.03, INK)
    with c.area("washing"):
        washing(view)
    beam(c, [back.point(-1.0, 0), back.point(0.7, 0)], [floor.point(-0.7, 2.6), floor.point(1.6, 2.6)], WARM, 0.55)
    glow(c, sun, 620, 460, WARM, 0.4)
    vignette(c, (940, 520), 0.5, 0.72)
    return c


def stairwell(wall, u, width):
    """The stairs go down behind a rail, under a wall open to the sunset."""
    c = wall.canvas
    wall.rect(u, 0, width, 2.5, c.linear("#e88a6a", (0.45, "#ffd08a"), "#ffe9b8"))
    wall.ellipse(u + 0.7, 1.62, 0.17, 0.17, "#fffaf0")
    for index, (_, tall, dice) in enumerate(scatter(4, 10, 0, 0.2, 0, 0.45)):
        wall.rect(u + index * width / 10, 1.0, width / 10, tall, dice.choice(("#d08a6a", "#bf7a66")))
    wall.rect(u, 0, width, 1.05, c.linear("#a8785a", "#4a3030"))
    wall.lines([[(u + bar * width / 4, 1.05), (u + bar * width / 4, 2.5)] for bar in range(5)]
               + [[(u, y), (u + width, y)] for y in (1.05, 2.05, 2.5)], "#7a4a3a", 5)
    wall.lines([[(u + 0.05, 0.9), (u + 0.8, 0.9), (u + width, 0.2)]], "#a8322a", 8)
    wall.lines([[(x, 0), (x, min(0.9, 0.9 - (x - u - 0.8) * 0.78))] for bar in range(11) for x in [u + 0.07 + bar * 0.155]],
               "#2c2020", 4)


def open_flat(wall, u, room):
    """A doorway with its gate folded back, and the colour of the room's own lamp."""
    wall.rect(u - 0.07, 0, 1.09, 2.12, "#4a2c22")
    wall.rect(u, 0, 0.95, 2.05, wall.canvas.linear(lighter(room, 0.35), darker(room, 0.35)))
    wall.rect(u, 0, 0.95, 0.3, darker(room, 0.6))
    wall.rect(u + 0.36, 0.72, 0.59, 0.06, darker(room, 0.72))
    wall.rect(u + 0.42, 0.16, 0.05, 0.56, darker(room, 0.72))
    wall.lines([[(u + bar * 0.035, 0), (u + bar * 0.035, 2.05)] for bar in range(7)], "#3d4a44", 4)


def homes(left, right, back):
    """What shows through each doorway: a wok, a television, the amber lamp, a shrine."""
    left.polygon([(3.92, 0.98), (4.4, 0.98), (4.3, 0.78), (4.02, 0.78)], "#39423e")
    for z in 4.05, 4.2, 4.33:
        left.line([(z, 1.04), (z - 0.05, 1.16), (z + 0.04, 1.28), (z - 0.02, 1.42)], PAPER, 5, opacity=0.7)
    back.rect(-1.86, 0.78, 0.46, 0.38, "#2c2a28")
    back.rect(-1.82, 0.82, 0.32, 0.3, "#d8f4ff")
    back.line([(1.6, 2.05), (1.6, 1.78)], "#4a2c22", 2)
    back.polygon([(1.52, 1.8), (1.68, 1.8), (1.8, 1.56), (1.4, 1.56)], "#ff9a2a")
    glow(back.canvas, back.point(1.6, 1.56), 110, color="#fff6dc", strength=0.8)
    for u, size in (1.55, 0.08), (1.78, 0.06):
        back.polygon([(u - size, 0.78 + size), (u + size, 0.78 + size), (u + size / 2, 0.78), (u - size / 2, 0.78)], PAPER)
    right.rect(4.12, 0.78, 0.42, 0.6, "#a8322a", stroke=BRASS, stroke_width=3)
    right.lines([[(z, 0.8), (z, 1.1)] for z in (4.25, 4.33, 4.41)], WARM, 2)


def pot_plant(view, x, z):
    view.shadow(x, z, 0.25, 0.18, opacity=0.4)
    view.cylinder(x, 0, z, 0.1, 0.24, "#b5603a", top="#3a2418", top_radius=0.14)
    front = view.facing(z)
    for u, v, dice in scatter(int(x * 10), 22, x - 0.18, 0.28, 0.36, 0.42):
        front.ellipse(u, v, 0.075, 0.05, dice.choice(("#35683c", "#4c8a48", "#7aa850")))
    for u, v, _ in scatter(int(z * 10), 6, x - 0.16, 0.34, 0.32, 0.34):
        front.ellipse(u, v, 0.024, 0.024, AMBER)


def washing(view):
    line = view.facing(3.6)
    line.line([(-1.75, 2.72), (2.0, 2.72)], "#8a7a3a", 8)
    for u, size, color in (-1.45, 0.42, PAPER), (-0.85, 0.36, "#7fa9c4"), (0.85, 0.3, "#f0c23a"), (1.4, 0.38, "#e8a0a0"):
        shape = (-0.65, 0), (0.65, 0), (0.65, -0.28), (0.36, -0.3), (0.4, -1), (-0.4, -1), (-0.36, -0.3), (-0.65, -0.28)
        line.polygon([(u + x * size, 2.75 + y * size) for x, y in shape], view.canvas.linear(darker(color, 0.3), color))
    for u in -0.2, -0.04, 0.2, 0.33:
        line.line([(u, 2.72), (u, 2.54), (u + 0.05, 2.5)], RED if u > 0 else PAPER, 17)


def bell_on_the_landing():
    c = Canvas()
    view = landing_view(c)
    view.shadow(1.45, 3.9, 0.3, 0.18, opacity=0.4)
    person(c, view.point(1.45, 0, 3.9), 300, "child", "smile")
    return c.cropped()


def bed_sheet():
    c = Canvas()
    face = landing_view(c).facing(DEPTH - 0.1)
    face.polygon([(0.84, 2.42), (2.06, 2.42), (2.1, 0.04), (1.7, 0), (1.3, 0.05), (0.8, 0.01)], c.linear("#f6e6c8", "#d9b48c"))
    face.lines([[(u, 2.4), (u + (u - 1.45) * 0.08, 0.08)] for u in (1.05, 1.3, 1.62, 1.88)], "#a8785a", 5, opacity=0.25)
    for row in range(7):
        for column in range(3 + row % 2):
            u, v = 1.16 + column * 0.3 - row % 2 * 0.15, 0.25 + row * 0.32
            face.ellipse(u, v, 0.06, 0.06, "#e07a78", opacity=0.8)
            face.ellipse(u, v, 0.02, 0.02, WARM)
    face.line([(0.72, 2.42), (2.18, 2.42)], "#8a7a3a", 6)
    for index in range(6):
        u = 0.9 + index * 0.22
        face.rect(u - 0.022, 2.3, 0.044, 0.17, "#c89a5e", stroke="#6a4a26", stroke_width=2)
        face.line([(u, 2.31), (u, 2.46)], "#6a4a26", 2)
        face.rect(u - 0.026, 2.4, 0.052, 0.025, "#9aa2a0")
    return c.cropped()


def inspection():
    """Over the inspector's shoulder, so that it is the boy's face that the player watches."""
    c = Canvas()
    with c.group(at=(600, 170), scale=0.96):
        bust(c, "boy", "smile")
        with c.group(at=(6, 90)):
            soup_pot(c)
    c.path("M-20 1080V600Q30 500 190 470L400 470Q560 500 610 640L670 1080Z", c.linear("#2a2618", "#6f6642", end=(1, 0)))
    c.stroke("M290 520V1080M520 660L540 1080", "#1c1810", 5, opacity=0.6)
    c.line([(420, 486), (548, 548)], "#2a2618", 26)
    c.circle(432, 492, 8, BRASS)
    c.path("M190 250H420Q446 330 428 380Q410 440 380 480H210Q176 380 190 250Z", c.linear("#6b4a38", "#c69874", end=(1, 0)))
    c.path("M184 240H396L372 330Q350 410 280 412Q200 400 186 340Z", "#1a1612")
    c.ellipse(388, 336, 17, 31, "#a87c5c", stroke="#6b4a38", stroke_width=4)
    c.path("M186 446Q290 470 396 440L410 500Q290 530 172 502Z", "#4a4434", stroke="#1c1810", stroke_width=4)
    c.path("M400 244L500 276Q470 296 410 284Z", INK)
    c.path("M182 240L140 176Q300 90 470 150L424 236Z", c.linear("#2a2618", "#7d7348", end=(1, 0)))
    c.path("M180 228Q300 246 426 222L424 270Q300 292 182 276Z", "#1c1810")
    c.stroke("M340 128Q410 130 470 150L428 228M436 330Q436 400 396 450M470 490Q570 520 610 640L670 1080", WARM, 5, opacity=0.85)
    return c


def cover():
    c = landing()
    with c.group(at=(450, 110), scale=1.12):
        bust(c, "yui_alive", "smile")
    with c.group(at=(900, 330), scale=0.92):
        bust(c, "child", "laugh")
    glow(c, (820, 420), 620, color="#ff9a4a", strength=0.4)
    wash(c, AMBER, 0.12)
    return c
