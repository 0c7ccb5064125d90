"""The pier, its waiting room and its notice board."""

from art.kit import (AMBER, BRASS, COLD, INK, PAPER, RED, WARM, Camera, Canvas, around, cone, darker, digits, figure, glow, notice, pipe,
                     puddle, scatter, stains, vignette, wash)

FOG = "#8fa8bc"
IRON = "#1a2836"
ROPE = "#c9b98a"
WET_ROPE = "#7e7050"
EDGE = 9.0
COUNTER = (0.2, 1.08, 3.7)


def pictures():
    yield "Chat_BackGround/story01/0901", pier()
    yield "SceneObjectSprites/story01/0901", one_more("31")
    yield "SceneObjectSprites/story01/0903", one_more("33")
    yield "SideStoryBackGround/story01/010", pier(visitors=True)
    yield "SceneObjectSprites/story01/0902", notice_board()
    yield "CutScenes/Ferry", ferry_card()


def pier_view(canvas):
    return Camera(canvas, vanish=(1180, 470), eye=1.55, focal=1200)


def pier(visitors=False):
    c = Canvas(background=INK)
    view = pier_view(c)
    harbour(c)
    deck(view)
    waiting_room(view)
    with c.area("lifebuoy"):
        lifebuoy(view.facing(4.9), 1.95, 1.25)
    if visitors:
        for x, z, who, height in (-1.55, 5.2, "ming", 1.78), (-0.85, 4.9, "lin", 1.64):
            view.shadow(x, z, 0.4, 0.3)
            figure(c, view.point(x, 0, z), height * view.scale(z), who, color="#0a121c", rim=WARM)
    with c.area("turnstile"):
        turnstile(view)
    for x, y, dice in scatter(4, 9, 200, 480, 1700, 260):
        glow(c, (x, y), dice.uniform(360, 620), dice.uniform(50, 110), FOG, 0.16)
    lamp = view.point(0.2, 2.62, 4.2)
    cone(c, lamp, view.point(0.2, 0, 3.6), 950, WARM, 0.3, 70)
    vignette(c, (1080, 520), 0.88, 0.66)
    c.line([(lamp[0], 0), lamp], INK, 5)
    c.ellipse(lamp[0], lamp[1] + 4, 22, 16, "#fff6dc")
    c.path(f"M{lamp[0] - 62:.0f} {lamp[1]:.0f}q62-70 124 0Z", "#16303a")
    glow(c, lamp, 260, color=AMBER, strength=0.5)
    counter(view, "30")
    return c


def ferry_card():
    """The last ferry in the fog, behind the prologue's title. Its left half stays dark and plain for the words."""
    c = Canvas(background=INK)
    harbour(c)
    for x, y, dice in scatter(5, 9, 400, 380, 1500, 300):
        glow(c, (x, y), dice.uniform(360, 620), dice.uniform(50, 110), FOG, 0.14)
    c.rect(0, 0, 1300, 1080, c.linear((0, INK, 0.85), (0.55, INK, 0.55), (1, INK, 0), end=(1, 0)))
    vignette(c, (1330, 520), 0.6, 0.8)
    return c


def harbour(c):
    c.rect(0, 0, 1920, 500, c.linear("#0c1626", (0.6, "#34495f"), (1, "#6a8498")))
    c.rect(0, 500, 1920, 580, c.linear("#5a7488", (0.3, "#1c3044"), (1, "#081018")))
    for x, y, dice in scatter(7, 22, 700, 430, 1220, 56):
        glow(c, (x, y), dice.uniform(8, 18), color=dice.choice((WARM, COLD)), strength=0.4)
    c.lines([[(x, y), (x + dice.uniform(30, 120), y)] for x, y, dice in scatter(3, 70, 600, 520, 1300, 330)], FOG, 2, opacity=0.2)
    with c.area("ferry"), c.group(at=(1330, 560), opacity=0.8):
        c.path("M-330-50L330-50 290 14-290 14Z", "#1c3a3c")
        c.path("M-290-50L-280-124 280-124 290-50ZM-220-124L-214-180 214-180 220-124Z", "#8498a4")
        c.path("M-24-180L-18-250 24-250 30-180Z", "#26384a")
        for y, count in (-104, 12), (-166, 9):
            for index in range(count):
                c.rect(index * 44 - count * 22 + 7, y, 30, 28, "#ffe0a0", radius=5)
    glow(c, (1330, 460), 520, 200, WARM, 0.22)


def deck(view):
    c, floor = view.canvas, view.level(0)
    planks = c.radial("#7a7460", (0.35, "#34404a"), (1, "#0c141e"), at=view.point(0.2, 0, 4), radius=1000)
    floor.rect(-4, 2, 6.4, EDGE - 2, planks)
    floor.lines([[(x / 5, 2), (x / 5, EDGE)] for x in range(-20, 13)], INK, 2, opacity=0.45)
    floor.rect(-4, EDGE - 0.5, 6.4, 0.2, "#c9b04a", opacity=0.6)
    puddle(floor, -0.9, 3.6, 0.7, 0.35, seed=2, shine=WARM)
    for step in range(6):
        floor.ellipse(-0.1 + step % 2 * 0.17, 3.1 + step * 0.22, 0.045, 0.08, "#0a141c", opacity=0.6)
    for y in 0.35, 0.7, 1.05:
        pipe(view, [(2.35, y, 2.5), (2.35, y, EDGE)], 0.022, IRON, FOG)
        for start, end in (-3, -0.5), (1.1, 2.35):
            pipe(view, [(start, y, EDGE), (end, y, EDGE)], 0.022, IRON, FOG)
    for z in EDGE, 7, 5, 3.2:
        view.box(2.3, 0, z, 0.14, 3.0, 0.14, IRON)
        view.box(-3, 2.85, z, 5.5, 0.14, 0.12, "#101a26")
    view.level(3.0).rect(-3, 2, 5.6, EDGE - 2, "#0c141e", opacity=0.85)
    view.cylinder(1.5, 0, 7.6, 0.16, 0.45, IRON, top_radius=0.2)


def waiting_room(view):
    c, wall = view.canvas, view.side(-3)
    wall.rect(2, 0, EDGE - 2, 3, c.linear("#16222e", "#55707c", end=(1, 0)))
    wall.rect(2, 0, EDGE - 2, 1.0, "#12343a", opacity=0.8)
    wall.lines([[(z / 4, 0), (z / 4, 3)] for z in range(8, 37)], INK, 2, opacity=0.25)
    stains(wall, 2.5, 3, 6, 1.6, 20, seed=4)
    with c.area("timetable"):
        wall.rect(3.6, 1.1, 1.35, 1.3, "#c9cdb8", stroke="#3a2c1c", stroke_width=10)
        wall.rect(3.68, 2.18, 1.19, 0.14, "#1f5a6a")
        for row, time in enumerate(("21:30", "22:10", "22:50", "23:30")):
            digits(wall, time, 3.72, 1.93 - row * 0.23, 0.15, RED if row == 3 else "#22303a", 3.5)
            wall.line([(4.42, 2.0 - row * 0.23), (4.84, 2.0 - row * 0.23)], "#6a7470", 4)
    glow(c, wall.point(4.2, 1.8), 280, color=COLD, strength=0.25)
    for seed, z in enumerate((5.6, 6.5)):
        notice(wall, z, 1.4, 0.5, 0.6, seed=seed, paper="#93a5a4")
    view.shadow(-2.6, 6, 0.5, 1.2)
    for z in 6.9, 5.2:
        view.box(-2.9, 0, z, 0.42, 0.42, 0.06, IRON)
    view.box(-2.95, 0.42, 5.1, 0.52, 0.05, 2.0, "#4a3c2a")


def lifebuoy(face, u, v):
    centre, radius = face.point(u, v), 0.27 * face.camera.scale(face.to_world(u, v)[2])
    face.line([(u + 0.4, v + 0.62), (u, v + 0.62), (u, v + 0.3)], IRON, 8)
    c = face.canvas
    c.circle(*centre, radius, "none", stroke=RED, stroke_width=radius * 0.55)
    c.circle(*centre, radius, "none", stroke=PAPER, stroke_width=radius * 0.55,
             stroke_dasharray=f"{radius * 0.5:.1f} {radius * 1.07:.1f}")
    # The grab line, looped round the ring in four bights, and the rest of the rope coiled on the bracket, dark with water.
    bights = "".join(f"{'M' if turn == 0 else 'L'}{x:.0f} {y:.0f}" for turn in range(0, 361, 10)
                     for x, y in [around(*centre, radius * (1.5 - 0.22 * ((turn % 90 - 45) / 45) ** 2), turn)])
    c.stroke(bights, WET_ROPE, 7)
    c.stroke(bights, ROPE, 2, opacity=0.6)
    peg = face.point(u + 0.36, v + 0.62)
    size = radius / 0.27
    c.line([around(*centre, radius * 1.28, 45), (peg[0] - size * 0.05, peg[1] + size * 0.1)], WET_ROPE, 7)
    for loop in range(6):
        x, y = peg[0] + (loop - 2.5) * size * 0.014, peg[1] + size * (0.2 + loop % 2 * 0.01)
        c.ellipse(x, y, size * 0.13, size * 0.18, "none", stroke=darker(WET_ROPE, 0.3 * (loop % 2)), stroke_width=7)
    c.ellipse(peg[0] + size * 0.04, peg[1] + size * 0.2, size * 0.13, size * 0.18, "none", stroke=ROPE, stroke_width=2,
              opacity=0.5)
    tail = peg[1] + size * 0.4
    c.line([(peg[0] + size * 0.02, tail), (peg[0] + size * 0.03, tail + size * 0.12)], WET_ROPE, 7)
    for drop in range(3):
        c.ellipse(peg[0] + size * 0.03 - drop * 4, tail + size * (0.17 + drop * 0.09), 3, 5, FOG, opacity=0.7)


def turnstile(view):
    x, y, z = COUNTER
    view.shadow(0, z + 0.2, 1.1, 0.5)
    for start, end in (-2.2, -0.65), (0.8, 2.3):
        for level in 0.45, 0.95:
            pipe(view, [(start, level, z + 0.4), (end, level, z + 0.4)], 0.02, "#2c4450", WARM)
        for post in start, end:
            pipe(view, [(post, 0, z + 0.4), (post, 0.97, z + 0.4)], 0.026, "#2c4450", WARM)
    for tip in (-0.5, 0.86, z + 0.2), (-0.12, 0.42, z - 0.15), (-0.1, 0.45, z + 0.6):
        pipe(view, [(x + 0.02, 0.8, z + 0.2), tip], 0.025, "#b5c0bc", PAPER)
    face = view.box(x, 0, z, 0.52, y, 0.55, "#2c6a68", front=view.canvas.linear("#4a9088", "#12302f"))
    stains(face, x, y, 0.4, 0.8, 6, seed=5, color="#4a2410", strength=0.6)
    face.rect(x + 0.06, 0.1, 0.4, 0.6, "none", stroke=INK, stroke_width=2, opacity=0.5)
    face.rect(x + 0.18, 0.86, 0.16, 0.03, INK)
    view.box(x + 0.02, y, z, 0.48, 0.3, 0.3, BRASS, front=view.canvas.linear("#e0b858", "#6a4c18"))


def counter(view, reading):
    x, y, z = COUNTER
    face = view.facing(z)
    for index, drum in enumerate(reading):
        face.rect(x + 0.1 + index * 0.17, y + 0.045, 0.15, 0.21, "#14181a")
        digits(face, drum, x + 0.14 + index * 0.17, y + 0.08, 0.14, PAPER, 4.5)


def one_more(reading):
    """The counter as the unseen passenger leaves it, and again once Lin and Ming have gone through."""
    c = Canvas()
    view = pier_view(c)
    counter(view, reading)
    glow(c, view.point(COUNTER[0] + 0.3, COUNTER[1] + 0.15, COUNTER[2]), 130, color=COLD, strength=0.4)
    return c.cropped()


def notice_board():
    """The pier's notice board, close to. Its four sheets are blank: the buttons lie over them."""
    c = Canvas(background=INK)
    harbour(c)
    wash(c, INK, 0.55)
    c.rect(330, 130, 1260, 860, "#3a2c1c", radius=14, stroke=INK, stroke_width=6)
    c.rect(362, 162, 1196, 796, c.radial("#8a7048", "#3d3020", at=(960, 260), radius=900))
    c.lines([[(x, y)] * 2 for x, y, _ in scatter(5, 260, 372, 172, 1176, 776)], INK, 3, opacity=0.25)
    for x, y, width, height, turn in (960, 335, 1040, 270, -0.6), (600, 640, 320, 230, 2), (960, 645, 320, 230, -1.5), (
            1320, 638, 320, 230, 1):
        with c.group(at=(x, y), turn=turn):
            c.rect(8 - width / 2, 10 - height / 2, width, height, INK, opacity=0.35)
            c.rect(-width / 2, -height / 2, width, height, c.linear(PAPER, "#cfcab0"))
            c.circle(0, 16 - height / 2, 10, RED)
    glow(c, (960, 130), 700, 300, AMBER, 0.3)
    vignette(c, strength=0.8)
    return c
