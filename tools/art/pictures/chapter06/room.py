"""The one room of 9C."""

from art.kit import (AMBER, INK, PAPER, RED, WARM, Camera, Canvas, beam, bell, bust, cone, darker, digits, door, figure, glow,
                     lighter, mix, notice, person, puddle, stains, stopped_clock, tiles, vignette)

from .items import RUST, WOOD, envelope, flannel, paper_lamp

LEFT, RIGHT, HEIGHT, DEPTH = -2.3, 2.5, 2.6, 4.4
TABLE = 0.72
ROPE = "#b59a64"


def pictures():
    yield "Chat_BackGround/story01/0602", room(lit=False)
    yield "Chat_BackGround/story01/0605", room()
    yield "Chat_BackGround/story01/0606", room(bedroom_open=True)
    yield "Chat_BackGround/story01/0608", room(bedroom_open=True, left_behind=True)
    yield "SceneObjectSprites/story01/0602", lying_at(room_view, (-1.75, 1.36, 2.58), flannel, 0.3)
    yield "SceneObjectSprites/story01/0603", lying_at(room_view, (1.24, TABLE, 2.5), rota_scrap, (0.3, 0.16), turn=-8)
    yield "SceneObjectSprites/story01/0604", drip()
    yield "SceneObjectSprites/story01/0605", lying_at(room_view, (-0.72, 0, 3.55), envelope, (0.3, 0.17), turn=-6)
    yield "SceneObjectSprites/story01/0606", yui_in_the_doorway()
    yield "ChapterBackGround/story01/06", tile()


def lying_at(view, place, draw, scale, turn=0):
    """Something to take, in a halo."""
    c = Canvas()
    at = view(c).point(*place)
    glow(c, at, 105, 85, WARM, 0.45)
    with c.group(at=at, scale=scale, turn=turn):
        draw(c)
    return c.cropped()


def crawl_way(view, x, width, height, z, far_end):
    """A low hole in the wall at z, and the duct behind it."""
    c, wall = view.canvas, view.facing(z)
    wall.rect(x - 0.05, 0, width + 0.1, height + 0.05, "#2a2018", stroke="#8a7a5a", stroke_width=2)
    with c.clip(wall.corners(x, 0, width, height)):
        for step in range(6):
            view.facing(z + step * 0.14).rect(x, 0, width, height + 1, mix("#070b0e", far_end, step / 5),
                                              stroke=INK, stroke_opacity=0.4)
        view.level(0).rect(x, z, width, 0.7, c.linear(darker(far_end, 0.3), darker(far_end, 0.8)))
        puddle(view.level(0), x + width / 2, z + 0.3, width / 2, 0.3, seed=2, shine=WARM)


def room_view(canvas):
    return Camera(canvas, vanish=(900, 450), eye=1.4, focal=1000)


def room(lit=True, bedroom_open=False, left_behind=False):
    """`left_behind` adds what Ming pushes through the crawl-way before he goes: a coil of rope and his flask."""
    c = Canvas(background=INK)
    view = room_view(c)
    lamp = view.point(1.72, 1.85, 2.75)
    paper = c.radial("#e8b872", (0.35, "#a07848"), (0.7, "#4f4a3c"), (1, "#18242a"), at=lamp, radius=1650)
    boards = c.radial("#a8743c", (0.45, "#4a3424"), (1, "#0e1418"), at=view.point(1, 0, 3.3), radius=1300)
    ceiling = c.radial("#a8804c", (0.4, "#3d3428"), (1, "#0c1418"), at=lamp, radius=1300)
    left, right, back, floor, top = view.room(LEFT, RIGHT, HEIGHT, DEPTH, paper, boards, ceiling)
    for seed, (wall, start, length) in enumerate(((left, 1.6, 2.8), (right, 1.6, 2.8), (back, LEFT, RIGHT - LEFT))):
        wallpaper(wall, start, length, seed)
    tiles(floor, LEFT, 1.9, RIGHT - LEFT, 2.5, 0.3, wear=0.45, seed=6)
    top.ellipse(0.9, 4.05, 0.5, 0.3, RUST, opacity=0.35)
    floor.ellipse(0, 2.85, 0.95, 0.42, "#6b2a22", stroke="#c79a5c", stroke_width=5, opacity=0.8)
    floor.ellipse(0, 2.85, 0.65, 0.27, "none", stroke="#c79a5c", stroke_width=3, opacity=0.5)

    with c.area("crawl-way"):
        crawl_way(view, -1.22, 0.58, 0.55, DEPTH, "#2c4a4a")
    with c.area("bedroom"):
        bedroom_door(view, bedroom_open)
    with c.area("marks"):
        height_marks(back)
    with c.area("washroom"):
        washroom_doorway(view)
    with c.area("clock"):
        stopped_clock(c, back.point(1.12, 2.1), 38)
    with c.area("calendar"):
        notice(back, 0.95, 1.25, 0.34, 0.48, seed=3, paper="#e6dcc0", rows=0)
        digits(back, "14", 1.03, 1.33, 0.19, RED, 4)
    back.rect(1.07, 0.62, 0.1, 0.13, "#e6dcc0", stroke=INK)
    back.line([(1.12, 0.75), (1.12, 1.24)], "#3a2c24", 2)
    drawings(back)
    with c.area("window"):
        taped_window(right)
    for step in range(6):
        floor.ellipse(0.25 - step * 0.2 + step % 2 * 0.1, 4.25 - step * 0.1, 0.04, 0.07, "#08161c", opacity=0.55)
    if left_behind:
        rope_and_flask(view, -0.98, 3.95)
    with c.area("bunk"):
        bunk(view)
    table(view)

    if not lit:
        c.rect(0, 0, 1920, 1080, c.radial((0.05, "#04080e", 0), (0.45, "#04080e", 0.72), (1, "#04080e", 0.94),
                                          at=lamp, radius=1200))
    cone(c, lamp, view.point(1.72, 0.3, 2.75), 760, WARM, 0.3, 150)
    vignette(c, (1080, 500), 0.72, 0.72)
    if lit:
        glow(c, view.point(-0.4, 2.5, 3.4), 620, 420, WARM, 0.26)
        top.ellipse(-0.4, 3.4, 0.2, 0.2, "#3a2818")
        c.ellipse(*view.point(-0.4, 2.55, 3.4), 46, 20, c.radial("#ffffff", WARM))
    if bedroom_open:
        beam(c, [back.point(-0.15, 0), back.point(0.7, 0)], [(700, 1080), (1300, 1080)], WARM, 0.5)
        glow(c, back.point(0.27, 1.1), 380, 460, WARM, 0.4)
    glow(c, lamp, 460, color=AMBER, strength=0.7)
    c.line([view.point(1.72, HEIGHT, 2.75), lamp], "#20160e", 4)
    with c.area("lamp"), c.group(at=lamp, scale=0.85):
        paper_lamp(c)
    return c


def rope_and_flask(view, x, z):
    c, floor = view.canvas, view.level(0)
    view.shadow(x + 0.2, z, 0.4, 0.2, opacity=0.45)
    for loop in range(5):
        floor.ellipse(x + loop * 0.012, z - loop * 0.01, 0.24 - loop * 0.035, 0.17 - loop * 0.025, "none",
                      stroke=darker(ROPE, 0.3 * (loop % 2)), stroke_width=9)
    floor.line([(x + 0.22, z - 0.05), (x + 0.42, z - 0.3), (x + 0.36, z - 0.5)], ROPE, 9)
    view.cylinder(x + 0.48, 0, z + 0.05, 0.065, 0.32, "#c9452f")
    view.cylinder(x + 0.48, 0.32, z + 0.05, 0.065, 0.06, "#c3cfc6", top_radius=0.04)
    c.line([view.point(x + 0.44, 0.05, z - 0.02), view.point(x + 0.44, 0.28, z - 0.02)], PAPER, 3, opacity=0.4)


def wallpaper(wall, start, length, seed):
    count = round(length / 0.24)
    for stripe in range(count):
        wall.rect(start + stripe * length / count, 0, 0.09, HEIGHT, "#5a3418", opacity=0.1)
    wall.lines([[(start + 0.165 + stripe * length / count, 0.3 + row * 0.3 + stripe % 2 * 0.15)] * 2
                for stripe in range(count) for row in range(7)], "#8a3a2a", 6, opacity=0.3)
    wall.rect(start, 0, length, 0.1, "#2a1c12")
    wall.rect(start, 2.38, length, 0.03, "#3a2818")
    stains(wall, start, HEIGHT, length - 0.2, 1.1, 9, seed + 8, "#2a1408", 0.35)


def bedroom_door(view, is_open):
    c, wall = view.canvas, view.facing(DEPTH)
    if not is_open:
        door(wall, -0.15, 0.85, color="#35524c", frame=WOOD)
        wall.rect(-0.15, 0, 0.85, 0.03, INK)
        puddle(view.level(0), 0.27, 4.2, 0.5, 0.2, seed=4)
        return
    wall.rect(-0.22, 0, 0.99, 2.12, WOOD)
    wall.rect(-0.15, 0, 0.85, 2.05, c.linear("#ffe6b0", "#e09a48"))
    wall.rect(-0.15, 0, 0.85, 0.28, "#a8743c")
    wall.rect(0.3, 0.25, 0.4, 0.42, "#b5583c")
    wall.rect(0.3, 0.6, 0.4, 0.1, PAPER)
    view.side(-0.15).rect(3.7, 0, 0.7, 2.05, "#4a6a5e")


def height_marks(wall):
    wall.rect(-0.42, 0, 0.22, 2.12, "#d9c9a0", stroke=WOOD, stroke_width=3)
    for heights, color, u in ((0.86, 0.93, 1.0, 1.07), RED, -0.41), ((1.5, 1.54, 1.58, 1.6), "#1c2c4a", -0.41):
        wall.lines([[(u, v), (u + 0.19, v)] for v in heights], color, 3)
    with wall.canvas.group(at=wall.point(-0.31, 1.16), scale=0.085):
        bell(wall.canvas)


def washroom_doorway(view):
    c, wall = view.canvas, view.facing(DEPTH)
    wall.rect(1.48, 0, 0.89, 2.12, WOOD)
    tiles(wall, 1.55, 0, 0.75, 2.05, 0.17, c.linear("#5f9488", "#12282c"))
    wall.rect(1.7, 1.15, 0.42, 0.45, "#8a9484", stroke="#c3cfc6", stroke_width=3)
    wall.blob([(1.62, 0.9), (2.2, 0.9), (2.2, 0.85), (2.08, 0.68), (1.74, 0.68), (1.62, 0.85)], "#b9c6c0")
    for half in 1.55, 1.935:
        wall.rect(half, 1.62, 0.365, 0.43, "#2f4a6a")
        wall.ellipse(half + 0.18, 1.82, 0.07, 0.07, "none", stroke=PAPER, stroke_width=3, opacity=0.7)


def drawings(wall):
    """Bell's pictures: two sisters, and a house with one yellow window."""
    notice(wall, -1.2, 1.35, 0.3, 0.38, seed=5, paper="#e6dcc0", heading="#7fb0d8", rows=0)
    metre = wall.point(0, 0)[1] - wall.point(0, 1)[1]
    figure(wall.canvas, wall.point(-1.1, 1.38), 0.27 * metre, "yui", color=None)
    figure(wall.canvas, wall.point(-0.98, 1.38), 0.18 * metre, "child", "wave", color=None)
    notice(wall, -0.84, 1.15, 0.28, 0.36, seed=9, paper="#e6dcc0", heading="#e6dcc0", rows=0)
    tiles(wall, -0.78, 1.18, 0.16, 0.29, 0.04, "#6a7a88", wear=0)
    wall.rect(-0.7, 1.38, 0.04, 0.04, "#ffd23a")


def taped_window(wall):
    """Still taped for the typhoon, and bricked up behind."""
    wall.rect(2.55, 1.0, 1.2, 1.1, "#3a2818")
    for z in 2.6, 3.18:
        tiles(wall, z, 1.05, 0.52, 1.0, 0.17, "#2c2624", seed=int(z * 10), wear=0.4)
        wall.lines([[(z, 1.05), (z + 0.52, 2.05)], [(z, 2.05), (z + 0.52, 1.05)]], "#c9a468", 11, opacity=0.85)
    curtain(wall)


def curtain(wall):
    """Pushed aside on its rod and tied back, with its folds: cloth, and not a red bar at the edge of the picture."""
    wall.line([(2.24, 2.25), (3.82, 2.25)], "#2a1c12", 6)
    cloth = [(2.27, 2.23), (2.68, 2.23), (2.53, 1.5), (2.5, 1.43), (2.62, 0.88), (2.55, 0.84), (2.47, 0.88), (2.39, 0.84),
             (2.31, 0.88), (2.27, 0.85)]
    wall.polygon(cloth, "#8a3a2a")
    for share in 0.25, 0.5, 0.75:
        for (z1, y1, z2, y2), color in (((2.27 + 0.41 * share, 2.23, 2.3 + 0.2 * share, 1.46), "#5a2018"),
                                        ((2.3 + 0.2 * share, 1.44, 2.27 + 0.35 * share, 0.87), "#5a2018"),
                                        ((2.29 + 0.41 * share, 2.23, 2.31 + 0.2 * share, 1.46), "#b0503a")):
            wall.line([(z1, y1), (z2, y2)], color, 3, opacity=0.7)
    for share in 0, 0.33, 0.66, 1:
        wall.ellipse(2.29 + 0.37 * share, 2.25, 0.012, 0.02, "none", stroke="#c9a468", stroke_width=2)
    wall.line([(2.28, 1.46), (2.54, 1.46)], "#c9a468", 7)


def bunk(view):
    near, far, edge = 2.6, 4.35, -1.38
    view.shadow(-1.7, 3.4, 0.8, 1.1)
    view.side(LEFT).rect(near, 0, far - near, 1.9, INK, opacity=0.3)
    for x in LEFT, edge:
        view.box(x, 0, far, 0.06, 1.85, 0.06, WOOD)
    for y, quilt in (0.32, "#76968a"), (1.3, "#d9a825"):
        view.box(LEFT, y, near, edge - LEFT + 0.04, 0.09, far - near, WOOD, side=lighter(WOOD, 0.15))
        view.box(LEFT + 0.03, y + 0.09, near + 0.03, edge - LEFT - 0.02, 0.14, far - near - 0.06, darker(quilt, 0.45), side=quilt)
        view.side(edge + 0.01).lines([[(z, y + 0.1), (z, y + 0.22)] for z in (2.85, 3.1, 3.4, 3.7)], PAPER, 4, opacity=0.4)
    view.box(-2.15, 0.55, 3.85, 0.6, 0.1, 0.35, "#d9d4bc")
    view.box(-2.1, 0.55, 2.85, 0.5, 0.07, 0.4, "#c9d6cf")
    side = view.side(edge + 0.06)
    side.lines([[(near, 1.75), (3.5, 1.75)], [(3.5, 0), (3.5, 1.75)], [(3.95, 0), (3.95, 1.75)],
                *([(3.5, v), (3.95, v)] for v in (0.3, 0.62, 0.94, 1.26))], "#a87a48", 9)
    for x in LEFT, edge:
        view.box(x, 0, near - 0.03, 0.07, 1.9, 0.07, WOOD, side=lighter(WOOD, 0.25))
    for y in 0.62, 1.56, 1.76:
        view.box(LEFT, y, near - 0.02, edge - LEFT, 0.05, 0.04, lighter(WOOD, 0.08))
    for x in -1.18, -1.05:
        view.box(x, 0, 2.85, 0.09, 0.05, 0.2, "#c98a8a")


def table(view):
    c = view.canvas
    view.shadow(1.7, 2.8, 0.95, 0.55)
    for x, z in (1.12, 3.05), (2.25, 3.05), (1.12, 2.42), (2.25, 2.42):
        view.box(x, 0, z, 0.05, TABLE, 0.05, darker(WOOD, 0.4))
    view.box(1.05, TABLE - 0.12, 2.36, 1.3, 0.12, 0.8, "#a8483a", top="#e6cfa0")
    tiles(view.level(TABLE), 1.05, 2.36, 1.3, 0.8, 0.13, grout=RED, wear=0)
    view.cylinder(2.05, TABLE, 2.95, 0.13, 0.17, "#4c8a5c")
    view.cylinder(2.05, TABLE + 0.17, 2.95, 0.025, 0.03, INK)
    with c.area("bowls"):
        for x, z, size in (1.78, 2.58, 0.1), (1.42, 2.62, 0.08):
            view.shadow(x, z, size * 1.3, size, TABLE)
            view.cylinder(x, TABLE, z, size * 0.5, size * 0.85, "#e6e6d8", top="#8a8468", top_radius=size)
            view.line([(x + size + 0.04, TABLE, z - 0.12), (x + size + 0.04, TABLE, z + 0.14)], "#3a2414", 5)
    view.cylinder(0.78, 0, 2.75, 0.17, 0.42, "#a8322a", top_radius=0.14)


def rota_scrap(c):
    c.polygon([(-170, -110), (120, -130), (150, -60), (120, -20), (176, 40), (140, 120), (-150, 130), (-120, 30)], PAPER)
    for index, color in enumerate((RED, "#4c8a5c", "#46749c")):
        c.circle(-80 + index * 80, 10, 28, color)


def drip():
    c = Canvas(60, 420)
    fill = c.linear("#4a1408", "#a8321a")
    c.path("M4 0H56Q38 30 36 120Q32 260 37 390Q44 416 31 418Q18 416 25 390Q27 240 23 120Q20 30 4 0Z", fill)
    c.path("M40 0H52Q48 80 51 170Q47 184 43 170Q46 80 40 0Z", fill)
    c.stroke("M31 60Q28 220 31 404", WARM, 2, opacity=0.5)
    return c


def yui_in_the_doorway():
    c = Canvas()
    view = room_view(c)
    view.shadow(0.28, 4.15, 0.3, 0.14)
    person(c, view.point(0.28, 0, 4.15), 1.64 * view.scale(4.15), "yui", "smile", hands=(40, 1020))
    return c.cropped()


def tile():
    c = room(bedroom_open=True)
    with c.group(at=(400, 330), scale=0.86):
        bust(c, "lin", "sad")
    figure(c, room_view(c).point(0.28, 0, 4.3), 372, "yui", rim=WARM)
    vignette(c, (1000, 500), 0.5)
    return c
