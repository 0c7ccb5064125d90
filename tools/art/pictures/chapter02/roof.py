"""The open roof, at dusk and by night."""

from random import Random

from art.kit import (AMBER, BRASS, COLD, INK, PAPER, RED, WARM, Camera, Canvas, cracks, digits, door, figure, glow, layers, mix,
                     notice, person, pipe, scatter, stains, tiles)

from .sky import DUSK, NIGHT, SUN, city, sky

ROOF = {"vanish": (1180, 470), "eye": 1.6}


def pictures():
    yield "Chat_BackGround/story01/0201", tall_roof()
    yield "Chat_BackGround/story01/0204", layers(lambda c: roof(c, NIGHT))
    yield "ChapterBackGround/story01/02", layers(tile)
    for number, draw in (1, old_yu), (4, shirts), (5, rota_scrap), (6, ming), (7, footprints):
        yield f"SceneObjectSprites/story01/{200 + number:04}", layers(draw).cropped()
    yield "SceneObjectSprites/story01/0202", sheet(drawn_back=False)
    yield "SceneObjectSprites/story01/0203", sheet(drawn_back=True)


def tall_roof():
    c = Canvas(1920, 2160)
    with c.group(at=(0, 1080)):
        roof(c, DUSK)
    return c


def tile(c):
    with c.group(at=(-560, -60), scale=1.3):
        roof(c, DUSK)
        with c.group(at=(690, 330)):
            hanging_sheet(c)
        shirts(c)
        old_yu(c)


def crane(c, hour):
    color = mix(hour.haze, hour.shade, 0.8)
    mast = [[(1770 + side * 17, y), (1770 - side * 17, y - 34)] for y in range(758, -420, -34) for side in [1 - y // 34 % 2 * 2]]
    jib = [[(x, -400), (x - 20, -432), (x - 40, -400)] for x in range(1920, 1080, -40)]
    c.lines(mast + jib, color, 3)
    c.lines([[(1753, 760), (1753, -430), (1770, -560), (1787, -430), (1787, 760)], [(1070, -400), (1920, -400)],
             [(1100, -432), (1920, -432)]], color, 6)
    c.lines([[(1200, -432), (1770, -560), (1920, -480)], [(1160, -400), (1160, -270)]], color, 2.5)
    c.circle(1160, -240, 44, color)
    c.rect(1700, -396, 54, 46, color, 5)
    glow(c, (1770, -566), 40, color=RED, strength=1)


def aerial(c, x, foot, top, color, seed):
    dice, runs = Random(seed), []
    for y in top + 14, top + 110:
        reach, lean = dice.uniform(60, 105), dice.uniform(-0.2, 0.2)
        runs.append([(x - reach, y - reach * lean), (x + reach, y + reach * lean)])
        runs += [[(x + step - 9, y + step * lean + 22), (x + step + 9, y + step * lean - 22)]
                 for step in range(-int(reach) + 8, int(reach), 24)]
    c.lines(runs, color, 3)
    c.line([(x, foot), (x, top)], color, 6)


def kite(c):
    c.stroke("M640-330Q560-150 430-110", PAPER, 1.5, opacity=0.6)
    c.stroke("M628-300Q600-230 660-200T650-110", RED, 4)
    c.polygon([(668, -450), (716, -366), (628, -300), (588, -404)], "#f0c23a")
    c.polygon([(668, -450), (628, -300), (588, -404)], "#c2502c")
    for x, y, dice in scatter(5, 9, 760, -800, 520, 260):
        size = dice.uniform(9, 17)
        c.line([(x - size, y - size * 0.4), (x, y), (x + size, y - size * 0.6)], "#161428", 3)


def paving(view, hour, light, far):
    c, floor = view.canvas, view.level(0)
    fill = c.radial(hour.tone("#f0b080"), (0.4, hour.tone("#8f7068")), (1, hour.tone("#3a3440")), at=light, radius=1300)
    tiles(floor, -14, 2, 28, far - 2, 0.8, fill, wear=0.2)
    return floor


def parapet(view, hour, far):
    wall = view.box(-14, 0, far, 28, 1, 0.3, hour.tone("#6a5a5c", 0.12), top=hour.rim)
    stains(wall, -14, 1, 28, 0.9, 70)
    wall.line([(-14, 0.88), (14, 0.88)], hour.shade, 3, opacity=0.5)


def roof(c, hour):
    view, dark = Camera(c, **ROOF), hour.tone("#241c28", 0.2)
    sky(c, hour, 470, (1330, 150) if hour.night else SUN)
    with c.group(at=(0, -240)):
        crane(c, hour)
    city(c, hour, 470)
    floor = paving(view, hour, (1400, 620), 11)
    parapet(view, hour, 11)
    side = view.side(4.6)
    side.rect(3, 0, 8, 1, hour.tone("#7a6460"))
    stains(side, 3, 1, 8, 0.9, 24)
    view.level(1).rect(4.6, 3, 0.3, 8, mix(hour.rim, hour.shade, 0.25))
    for x, foot, top, seed in (430, 290, -120, 1), (130, 290, -380, 2), (860, 530, 110, 3):
        aerial(c, x, foot, top, dark, seed)
    if not hour.night:
        kite(c)
        floor.polygon([(-7.4, 7.5), (-3.5, 7.5), (-4.2, 2.4), (-9, 2.4)], hour.shade, opacity=0.3)
    stair_hut(view, hour)
    hopscotch(floor, hour)
    for x in -3.1, 0.35:
        floor.line([(x, 5.5), (x - 0.8, 2.6)], hour.shade, 9, opacity=0.3)
        view.cylinder(x, 0, 5.5, 0.17, 0.22, hour.tone("#8a7a70"))
        c.lines([[view.point(x, 0.2, 5.5), view.point(x, 2.45, 5.5)],
                 [view.point(x, 2.3, 5.2), view.point(x, 2.3, 5.8)]], dark, 8)
    c.stroke("M560 326Q905 352 1250 326", dark, 3)
    garden(view, hour)
    tripod(view, hour)
    c.rect(0, 560, 1920, 520, c.linear((0, "#03070b", 0), (1, "#03070b", 0.6)))
    c.rect(0, -1080, 1920, 2160, c.linear((0, "#03070b", 0.6), (0.3, "#03070b", 0), (0.85, "#03070b", 0), (1, "#03070b", 0.35),
                                          end=(1, 0)))
    glow(c, view.point(-5.5, 2.42, 7.5), 260 if hour.night else 90, color=AMBER, strength=0.7)


def stair_hut(view, hour):
    c = view.canvas
    front = view.box(-7.4, 0, 7.5, 3.9, 2.9, 3.5, hour.tone("#8c7c74", 0.1), side=hour.tone("#e8a878"))
    stains(front, -7.4, 2.9, 3.8, 2, 22)
    stains(view.side(-3.5), 7.5, 2.9, 3.4, 1.8, 12, seed=3)
    tiles(front, -7.4, 0, 3.9, 0.9, 0.3, hour.tone("#3f7a6a", 0.1))
    cracks(front, -4.2, 2.8, 1.4)
    view.box(-7.55, 2.9, 7.3, 4.25, 0.16, 3.8, hour.tone("#6a5a5c"), side=hour.rim)
    with c.area("stairs"):
        door(front, -6, 1, 2.05, hour.tone("#5a8074"))
    digits(front, "12", -5.66, 1.45, 0.28, hour.tone(PAPER), 4)
    notice(front, -4.7, 1.25, 0.36, 0.5, paper=hour.tone(PAPER))
    front.ellipse(-5.5, 2.42, 0.15, 0.09, WARM, stroke=INK, stroke_width=3)
    pipe(view, [(-6.9, 0, 7.4), (-6.9, 2.7, 7.4), (-9, 2.7, 7.4)], 0.06, hour.tone("#6a4a3a"), hour.rim)
    if hour.night:
        glow(c, view.point(-5.2, 0, 6.6), 420, 80, AMBER, 0.4)


def hopscotch(floor, hour):
    with floor.canvas.area("hopscotch"), floor.canvas.group(opacity=0.55):
        for step, columns in enumerate(((0,), (-0.5, 0.5), (0,), (-0.5, 0.5))):
            for column in columns:
                floor.rect(-1.05 + column * 0.5, 3.05 + step * 0.4, 0.5, 0.4, "none", stroke=hour.tone(PAPER), stroke_width=4)
        for text, x, z in ("1", -0.86, 3.12), ("2", -1.11, 3.52), ("3", -0.61, 3.52), ("4", -0.86, 3.92):
            digits(floor, text, x, z, 0.24, hour.tone("#ffe08a"), 4)


def garden(view, hour):
    c = view.canvas
    with c.area("garden"):
        for x, z, size, seed in (-3.7, 4.6, 0.22, 1), (-3.05, 4.3, 0.17, 2), (-3.3, 3.7, 0.26, 3):
            view.shadow(x - 0.1, z - 0.1, size * 1.8, size * 1.5)
            view.cylinder(x, 0, z, size * 0.7, size * 1.5, hour.tone("#b5673c"), "#1c1418", size)
            left, top = view.point(x, size * 1.5, z)
            for dx, dy, dice in scatter(seed, 16, -size * 380, -size * 760, size * 760, size * 600):
                c.stroke(f"M{left:.0f} {top:.0f}Q{left + dx * 0.2:.0f} {top + dy:.0f} {left + dx:.0f} {top + dy:.0f}",
                         hour.tone("#22382c"), 3)
                with c.group(at=(left + dx, top + dy), turn=dice.uniform(-60, 60)):
                    c.ellipse(0, 0, 20, 9, hour.tone(dice.choice(("#3f7a4a", "#6a9a4a", "#2c5a3c"))))
                    if dice.random() < 0.3:
                        c.circle(4, 13, 8, hour.tone("#ff9a2c", -0.2))


def tripod(view, hour):
    """Old Yu's twin-lens camera, seen from the side: its lenses point left, along the roof, at the washing line."""
    c, (x, y) = view.canvas, view.point(2.25, 1.15, 4.9)
    view.shadow(2.25, 4.8, 0.5, 0.4, opacity=0.4)
    with c.area("tripod"):
        c.lines([[(x, y), view.point(2.25 + dx, 0, 4.9 + dz)] for dx, dz in ((-0.32, -0.1), (0.3, -0.25), (0.05, 0.4))],
                hour.tone("#5a3820"), 8)
        c.rect(x - 30, y - 4, 60, 12, hour.tone(BRASS), 3)
        c.rect(x - 14, y - 78, 36, 76, "#14181c", 5, stroke=hour.rim, stroke_width=2)
        c.polygon([(x - 12, y - 78), (x - 16, y - 100), (x + 20, y - 100), (x + 20, y - 78)], "#20262c")
        for drop in 57, 24:
            c.rect(x - 36, y - drop - 12, 24, 24, "#20262c", 3, stroke="#b9c2ae", stroke_width=2)
            c.ellipse(x - 37, y - drop, 5, 12, "#2c5a6a", stroke="#b9c2ae", stroke_width=2)


def yu_standing(c, feet, height):
    person(c, feet, height, "yu", "smile", hands=(92, 790))


def old_yu(c):
    c.polygon([(1478, 842), (1550, 842), (1600, 900), (1490, 900)], c.linear((0, DUSK.shade, 0.6), (1, DUSK.shade, 0)))
    yu_standing(c, (1514, 846), 380)


def ming(c):
    def flask(c):
        c.rect(-62, -190, 124, 340, c.linear("#8a2a1e", "#f06a50", end=(1, 0)), 26)
        c.rect(-52, -260, 104, 84, "#b9c2ae", 20)

    c.ellipse(1460, 800, 74, 13, INK, opacity=0.45)
    person(c, (1460, 800), 380, "ming", "shy", hands=(76, 880), carrying=flask)


def footprints(c):
    floor = Camera(c, **ROOF).level(0)
    for step in range(13):
        x, z = 0.55 - step * 0.33, 3.15 + step * 0.05 + step * step * 0.014 + step % 2 * 0.17
        floor.ellipse(x, z, 0.19, 0.15, c.radial((0, COLD, 0.3), (1, COLD, 0)))
        floor.ellipse(x - 0.02, z, 0.065, 0.04, COLD, opacity=0.8)
        floor.ellipse(x + 0.065, z, 0.033, 0.028, COLD, opacity=0.8)
        c.lines([[floor.point(x - 0.105 + abs(toe) * 0.25, z + toe)] * 2 for toe in (-0.045, 0, 0.045)], COLD, 18 / z)


def hanging_sheet(c):
    outline = "M14 8Q130 18 252 12Q244 200 264 392Q200 414 136 396Q70 380 6 400Q24 200 14 8Z"
    c.path(outline, c.linear("#e8b8a0", (0.6, "#ffe2b8"), (1, "#f6c898"), end=(1, 0.4)))
    with c.clip(outline):
        figure(c, (134, 470), 400, "yui", color="#5a3448", opacity=0.5)
        c.stroke("M60 14Q70 200 48 394M206 16Q196 220 220 402M96 16Q102 120 94 220", "#a86a68", 5, opacity=0.25)
        c.lines([[(0, y), (270, y + 4)] for y in (344, 360)], "#48658a", 6, opacity=0.5)
    c.lines([[(x, 0), (x, 26)] for x in (24, 134, 242)], RED, 7)


def sheet(drawn_back):
    c = Canvas(270, 500)
    if not drawn_back:
        hanging_sheet(c)
        return c
    c.path("M14 8L84 14Q70 200 96 396Q50 412 6 400Q24 200 14 8Z",
           c.linear("#c89088", "#ffe2b8", "#d8a490", "#f6c898", end=(1, 0)))
    c.stroke("M36 14Q42 200 28 398M62 16Q54 220 68 400", "#a86a68", 5, opacity=0.4)
    c.lines([[(x, 0), (x, 26)] for x in (24, 50, 76)], RED, 7)
    c.blob([(80, 452), (150, 432), (250, 440), (262, 468), (170, 484), (96, 476)], "#2a2440", opacity=0.7)
    c.lines([[(130, 452), (190, 452)], [(170, 466), (226, 466)]], DUSK.rim, 3, opacity=0.7)
    return c


def shirts(c):
    for x, color in (1034, "#7a9ab0"), (1168, "#d9c8a8"):
        with c.group(at=(x, 336)):
            c.polygon([(-38, 2), (38, 0), (62, 48), (44, 58), (36, 42), (42, 150), (-36, 154), (-34, 44), (-44, 60), (-62, 50)],
                      c.linear(DUSK.tone(color, 0.15), mix(color, DUSK.rim, 0.4), end=(1, 0)))
            c.lines([[(-14, 2), (0, 24), (14, 1)], [(0, 24), (2, 150)]], DUSK.shade, 2.5, opacity=0.45)
            c.lines([[(side, -8), (side, 12)] for side in (-32, 32)], "#f0c23a", 6)


def rota_scrap(c):
    glow(c, (622, 376), 62, color=WARM, strength=0.9)
    c.polygon([(596, 340), (650, 342), (644, 362), (654, 382), (642, 410), (622, 402), (598, 412)], "#f6eecb")
    for row, color in enumerate((RED, "#4c9a62", "#3f74b0")):
        c.circle(607, 360 + row * 17, 4.5, color)
        c.line([(617, 360 + row * 17), (638, 360 + row * 17)], "#1c2c4a", 2.5)
    c.line([(622, 324), (622, 348)], RED, 7)
