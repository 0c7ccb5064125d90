"""The caretaker's corner of the store room."""

from art.kit import (AMBER, BRASS, INK, PAPER, RED, TEAL, WARM, Camera, Canvas, cracks, darker, digits, glow, litter, mix,
                     pipe, puddle, stains, stopped_clock, tiles, vignette, wash)

from .items import timetable
from .store_room import CLOCK, COAT, HEIGHT, board_and_notices, board_in_the_dark, raincoat


def pictures():
    yield "Chat_BackGround/story01/0002", caretakers_corner()
    yield "SceneObjectSprites/story01/0004", notice_board(lit=False)
    yield "SceneObjectSprites/story01/0005", notice_board(lit=True)
    yield "SceneObjectSprites/story01/0006", meter_disc()
    yield "SceneObjectSprites/story01/0007", meter_glow()
    yield "SceneObjectSprites/story01/0008", way_back()


def corner_view(canvas):
    """A quarter turn to the right of the store room's view: the meters and the door now run along the left."""
    return Camera(canvas, vanish=(1400, 440), eye=1.55, focal=1150)


def caretakers_corner():
    c = Canvas(background=INK)
    view = corner_view(c)
    light = view.point(-1.6, 1.46, 1.88)
    plaster = c.radial("#8a8662", (0.3, "#3d5854"), (1, TEAL), at=light, radius=1600)
    concrete = c.radial("#4a5648", (0.5, "#1d3034"), (1, "#081016"), at=view.point(-1.2, 0, 2.9), radius=1000)
    left, _, back, floor, _ = view.room(-1.6, 2.2, HEIGHT, 3.6, plaster, concrete, "#0b181e")
    dado = c.radial("#3b5a4c", (0.5, "#17333a"), (1, "#08141a"), at=light, radius=1600)
    for seed, (wall, start, length) in enumerate(((left, 1, 2.6), (back, -1.6, 3.8))):
        tiles(wall, start, 0, length, 0.9, 0.18, dado, seed=seed)
        wall.rect(start, 0.9, length, 0.04, "#0b1a1e")
        stains(wall, start, HEIGHT, length - 0.2, 1.4, 16, seed + 3)
        wall.line([(start + i * length / 12, 2.33 + 0.012 * (i % 3)) for i in range(13)], "#2a2a1a", 6, opacity=0.35)
    tiles(floor, -1.6, 2.5, 3.8, 1.1, 0.55, wear=0.25)
    cracks(back, -1.2, 2.9, 1.0, seed=6)
    left.rect(2.62, 0, 0.86, 2.14, "#0c181c")
    left.rect(2.68, 0.02, 0.74, 2.05, c.linear("#4a605a", "#16262a"))
    stains(left, 2.68, 2.05, 0.6, 1.2, 6, seed=9, color="#4a2410", strength=0.55)
    left.line([(3.34, 1.06), (3.18, 1.06)], "#b5c8bd", 8)
    puddle(floor, -1.2, 3.1, 0.5, 0.35, seed=2)
    pipe(view, [(-1.55, 2.58, 2.2), (-1.55, 2.58, 3.52), (2.2, 2.58, 3.52)], 0.045)
    near_meters(view)
    with c.area("clock"):
        stopped_clock(c, back.point(*CLOCK[:2]), 62)
    with c.area("coat"):
        raincoat(back, *COAT)
    with c.area("bench"):
        near_bench(view)
    glow(c, light, 900, 700, AMBER, 0.16)
    vignette(c, (850, 520), 0.85, 0.68)
    with c.area("radio"):
        near_radio(view)
    # The lamp has gone out: the one meter that still turns is all that lights the corner.
    wash(c, "#02050c", 0.72)
    glow(c, light, 760, 600, AMBER, 0.22)
    glow(c, view.point(-0.85, 0.97, 3.15), 190, 130, AMBER, 0.12)
    return c


def near_meters(view):
    """The upper floors' meters. The template turns the lit one's disc."""
    wall = view.side(-1.6)
    wall.rect(1.0, 0.94, 1.54, 1.3, "#161d1a")
    for column in range(6):
        z = 2.26 - column * 0.24
        wall.line([(z + 0.1, 2.24), (z + 0.1, HEIGHT)], "#0d1a1e", 4 + column)
        for flat in range(4):
            v, lit = 1.02 + (3 - flat) * 0.29, (column, flat) == (2, 2)
            near = 1 - (abs(column - 2) + abs(flat - 2)) / 5
            wall.rect(z + 0.012, v - 0.012, 0.2, 0.25, INK, opacity=0.7)
            wall.rect(z, v, 0.2, 0.25, "#9a7436" if lit else mix("#1d3034", "#5b6a5a", near))
            wall.ellipse(z + 0.1, v + 0.15, 0.08, 0.08, WARM if lit else mix("#31484a", "#a9b49a", near),
                         stroke=INK, stroke_width=3)
            wall.rect(z + 0.05, v + 0.165, 0.1, 0.034, "#10181a")
            # The lit one shows the figures of its close-up; five of them fit only in a smaller hand.
            if lit:
                digits(wall, "07305", z + 0.058, v + 0.17, 0.022, WARM, 1.3)
            else:
                digits(wall, str(1000 + (column * 4 + flat) * 3571 % 9000), z + 0.062, v + 0.169, 0.026, "#8fa89c", 1.4)
            if lit:
                wall.lines([[(z + 0.05, v + 0.025 + i * 0.008), (z + 0.15, v + 0.034 + i * 0.006)] for i in range(4)], WARM, 1.5)
            else:
                wall.line([(z + 0.06, v + 0.12), (z + 0.14, v + 0.12)], "#223236", 3)
                wall.rect(z + 0.05, v + 0.02, 0.1, 0.032, PAPER, opacity=0.2 + 0.4 * near)


def near_bench(view):
    view.shadow(-0.2, 3.2, 1.4, 0.5)
    for x in -1.2, 0.76:
        view.box(x, 0, 2.95, 0.07, 0.78, 0.07, "#1a1814")
    view.box(-0.9, 0, 3.1, 0.5, 0.36, 0.4, "#33301f")
    face = view.box(-1.22, 0.6, 2.93, 2.07, 0.18, 0.65, "#2b261b")
    for u in -1.1, -0.1:
        face.rect(u, 0.625, 0.82, 0.13, "#3a3324", stroke=INK)
        face.ellipse(u + 0.41, 0.69, 0.02, 0.02, BRASS)
    view.box(-1.27, 0.78, 2.88, 2.17, 0.05, 0.72, "#3a3222", top=view.canvas.linear("#7a6a44", "#33321f", end=(1, 0)))
    litter(view.level(0.83), -0.3, 3.1, 0.5, 0.2, 3, seed=3)
    for level, color in enumerate(("#35597a", "#7c3a2e", "#5d7468")):
        view.box(0.42 + level % 2 * 0.03, 0.83 + level * 0.05, 3.15, 0.32, 0.045, 0.3, darker(color, 0.35))
    view.cylinder(-0.32, 0.83, 3.05, 0.045, 0.11, "#a9b4a2", top="#20160e")


def near_radio(view):
    x = -1.1
    face = view.box(x, 0.83, 3.15, 0.5, 0.28, 0.16, "#9a4230")
    face.rect(x + 0.03, 0.86, 0.26, 0.22, "#1c1512")
    face.lines([[(x + 0.045, 0.88 + i * 0.03), (x + 0.275, 0.88 + i * 0.03)] for i in range(7)], "#a8946a", 3)
    face.rect(x + 0.32, 1.01, 0.15, 0.07, "#e0d6a4")
    face.line([(x + 0.41, 1.015), (x + 0.41, 1.075)], RED, 3)
    face.ellipse(x + 0.395, 0.925, 0.046, 0.046, "#d0cbae", stroke=INK)
    face.line([(x + 0.08, 1.11), (x + 0.1, 1.17), (x + 0.4, 1.17), (x + 0.42, 1.11)], "#9db4aa", 5)


def notice_board(lit):
    """The board over the bench. Both versions fill the same rectangle."""
    c = Canvas()
    wall = corner_view(c).facing(3.58)
    wall.rect(-0.75, 1.12, 1.5, 1.24, "none")
    board_and_notices(wall, lit)
    if lit:
        with c.group(at=wall.point(0, 1.74), scale=0.44):
            timetable(c)
        glow(c, wall.point(0, 1.74), 240, 198, "#fff6dc", 0.3)
    else:
        # In the dark, as the corner around it.
        board_in_the_dark(wall)
    return c.cropped()


def meter_disc():
    c = Canvas(64, 64)
    c.circle(32, 32, 29, "#6a5a3a", stroke=INK, stroke_width=4)
    c.path("M32 32L20 6Q32 0 44 6Z", RED)
    c.circle(32, 32, 5, INK)
    return c


def meter_glow():
    c = Canvas(400, 400)
    glow(c, (200, 200), 200, color=AMBER, strength=0.55)
    return c


def way_back():
    c = Canvas(130, 130)
    c.circle(65, 65, 60, "#0a141b", fill_opacity=0.85, stroke=AMBER, stroke_width=3)
    c.stroke("M60 40L36 62 60 84M38 62H78Q96 62 96 82V90", AMBER, 8)
    return c
