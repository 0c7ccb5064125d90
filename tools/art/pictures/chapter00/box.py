"""The taped box, on the store room's floor and close up."""

from art.kit import AMBER, COLD, INK, RED, Camera, Canvas, cone, litter, mix, notice, puddle, tiles, vignette

from .store_room import CARD, store_room_view

# Width, height and depth.
BOX = 0.68, 0.5, 0.55


def pictures():
    yield "SceneObjectSprites/story01/0001", box_on_the_floor(opened=False)
    yield "SceneObjectSprites/story01/0002", box_on_the_floor(opened=True)
    yield "SceneObjectSprites/story01/0010", box_on_the_floor(opened=False, lit=True)
    yield "CutScenes/Box/Floor", floor_under_the_box()
    yield "CutScenes/Box/Shut", kicked_box(opened=False)
    yield "CutScenes/Box/Open", kicked_box(opened=True)
    yield "CutScenes/Box/Lid", kicked_lid()


def unshaded(color):
    return color


def box_body(view, x, z, shade=unshaded):
    c = view.canvas
    face = view.box(x, 0, z, *BOX, shade(CARD), front=c.linear(shade("#7a6440"), shade("#30281c")), top=shade("#17130d"),
                    side=shade("#4d412b"))
    face.polygon([(x, 0), (x + BOX[0], 0), *((x + BOX[0] * (1 - i / 8), 0.1 + 0.035 * (i * 5 % 3)) for i in range(9))],
                 "#10140f", opacity=0.5)
    face.rect(x + 0.29, BOX[1] - 0.16, 0.1, 0.16, shade("#a08f5c"))
    face.polygon([(x + 0.46, 0.29), (x + 0.52, 0.33), (x + 0.61, 0.3), (x + 0.54, 0.255)], INK)
    notice(face, x + 0.06, 0.2, 0.17, 0.13, seed=3, paper=shade("#b5b59c"), heading=shade(RED), rows=2)


def box_lid(view, x, z, shade=unshaded):
    width, height, depth = BOX
    lid = view.level(height)
    lid.rect(x, z, width, depth, view.canvas.linear(shade("#85754f"), shade("#ad9a6c")))
    for u, v, wide, deep in (0.29, 0, 0.1, depth), (0, 0.12, width, 0.07), (0, 0.36, width, 0.07):
        lid.rect(x + u, z + v, wide, deep, shade("#d9ca94"), opacity=0.8)
    lid.line([(x + width / 2, z), (x + width / 2, z + depth)], INK, 2, opacity=0.4)


def box_flaps(view, x, z, shade=unshaded):
    width, height, depth = BOX
    view.polygon([(x, height, z + depth), (x + width, height, z + depth), (x + width - 0.02, height + 0.17, z + depth + 0.1),
                  (x + 0.02, height + 0.17, z + depth + 0.1)], shade("#6f5c3c"))
    for edge, out in (x, -0.22), (x + width, 0.22):
        view.polygon([(edge, height, z), (edge, height, z + depth), (edge + out, height + 0.12, z + depth),
                      (edge + out, height + 0.12, z)], shade("#a08c5e"), stroke=shade("#4d412b"))


def in_the_dark(color):
    """The cardboard as the dead lamp leaves it: nearly black, a little warmed by the meter's amber."""
    return mix(mix(color, AMBER, 0.12), "#03070b", 0.72)


def box_on_the_floor(opened, lit=False):
    """Under the lamp, or in the dark, where only the meter behind it catches the far edge of the lid."""
    shade = unshaded if lit else in_the_dark
    c = Canvas()
    view = store_room_view(c)
    x, z = -0.95, 4.0
    view.facing(z).rect(x - 0.3, 0, 1.3, 0.8, "none")
    view.shadow(x + BOX[0] / 2, z + 0.15, 0.62, 0.5, opacity=0.75)
    box_body(view, x, z, shade)
    (box_flaps if opened else box_lid)(view, x, z, shade)
    if not lit and not opened:
        view.level(BOX[1]).rect(x, z + BOX[2] * 0.75, BOX[0], BOX[2] * 0.25, AMBER, opacity=0.2)
    return c.cropped()


def kicking_view(canvas):
    return Camera(canvas, vanish=(960, -130), eye=1.25, focal=1500)


def floor_under_the_box():
    c = Canvas(background=INK)
    view = kicking_view(c)
    tiles(view.facing(3.4), -2.4, 0, 4.8, 1.08, 0.18, c.radial("#3b5a4c", "#08141a", at=(1100, 100), radius=1100))
    tiles(view.level(0), -2.4, 1.2, 4.8, 2.2, 0.55, c.radial("#66705a", "#0b181e", at=(960, 760), radius=1000), wear=0.3)
    view.facing(3.4).rect(-2.4, 0, 4.8, 0.08, "#070f13")
    litter(view.level(0), -1.4, 1.9, 2.8, 1.2, 7, seed=8)
    puddle(view.level(0), 0, 1.9, 0.85, 0.45, seed=5)
    view.shadow(0, 1.85, 0.62, 0.4, opacity=0.8)
    cone(c, (1750, 1200), (820, 480), 1100, "#fff6dc", 0.3)
    vignette(c, (960, 600), 0.95, 0.55)
    return c


def kicked_box(opened):
    c = Canvas()
    view = kicking_view(c)
    box_body(view, -0.34, 1.7)
    if opened:
        box_flaps(view, -0.34, 1.7)
        water = view.level(BOX[1])
        water.rect(-0.33, 1.71, 0.66, 0.5, c.radial("#1f5a58", "#06161c"))
        for reach in 0.06, 0.13, 0.21:
            water.ellipse(0.02, 1.95, reach * 1.3, reach, "none", stroke=COLD, stroke_width=2, opacity=0.7 - reach * 2)
        view.facing(1.7).lines([[(u, 0.5), (u, low)] for u, low in ((-0.3, 0.12), (-0.02, 0.3), (0.1, 0.05), (0.3, 0.22))],
                               "#10201f", 9, opacity=0.5)
    return c


def kicked_lid():
    c = Canvas()
    box_lid(kicking_view(c), -0.34, 1.7)
    return c
