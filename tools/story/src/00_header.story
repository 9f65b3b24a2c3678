@comment CAST (who they are, how they talk, what they want). Every line in the scripts keeps to this.
@comment
@comment [a] / cha_user: the heroine. Twenty-one, scouted from a video of her singing at a small
@comment   cafe gig. Warm, quick to laugh, stubborn when it matters. Speaks 해요체 to seniors and
@comment   staff, 반말 to 의연 and, as they grow close, to the boys who ask her to. Wants a place
@comment   where what she does is seen, and to prove the scout was no mistake.
@comment ceo 대표님: founder of 루보 엔터테인먼트, mid-fifties, a ballad singer of the nineties.
@comment   Fatherly, theatrical, stubborn; 반말 to everyone with a warm 했니/하자 tone, calls her
@comment   "[a] 양" at first, "[a]" later. Wants one last success to keep the agency independent
@comment   of the big label 하이퍼 엔터, which keeps offering to buy it.
@comment kim 김실장: the manager, thirties, glasses, tablet always in hand. Dry, precise, formal
@comment   하십시오체/해요체 ("[a] 씨"), jokes with a straight face, secretly the softest person in
@comment   the building. Wants everyone fed, on time and not burnt out, himself excepted.
@comment on 가온: leader of the four-member boy group 넥스트도어, twenty-three. Sunny, dependable,
@comment   a little too responsible. Friendly 반말 once invited ("편하게 말해!"), ends lines with
@comment   ~지!, ~자!. Wants to keep the group together; hides how tired he is.
@comment min 루민: the group's visual and secret composer, twenty-two. Cool, curt, sarcastic,
@comment   short sentences and trailing "...". 반말. Wants to be heard for his songs, not his face.
@comment sol 해솔: main vocal, twenty-one. Gentle, polite to everyone (해요체 even to her), talks
@comment   about plants, weather and tea; freezes on big stages. Wants to sing without fear.
@comment ah 노아: the youngest, nineteen, main dancer. Playful, loud, affectionate, calls her "누나",
@comment   types ㅋㅋ and emoji-like noises in chats. Wants to be taken seriously as a grown man.
@comment jun 태준: the agency's solo star and former 넥스트도어 member, twenty-four, now an actor.
@comment   Blunt, proud, commanding 반말, rare smiles. Wants to be free of the image sold of him;
@comment   left the group over a quarrel with 가온 that neither talks about.
@comment yeon 의연: a trainee of the heroine's age who has waited three years for a debut. Frank,
@comment   competitive, funny, 반말 from the first day. Friend, rival, confidante. Wants the solo
@comment   debut she was promised, and learns she can want it without hating anyone.
@comment
@comment CALENDAR: main_int at the end of March; main_1 to main_6 in April and May; the routes from
@comment   the first week of June to the showcase and the festival in August; the endings in the days
@comment   after, 태준's six months later in December's first snow. The dates fall between April and
@comment   August: no blossoms after April, no hand warmers, no winter sea.
@comment
@comment HOW THEY ADDRESS EACH OTHER (keep to it until the story changes it on purpose):
@comment   heroine -> 가온, 루민 (older): "가온 오빠", "루민 오빠", 반말 once they ask for it
@comment   heroine -> 태준 (older, the agency's star): "태준 씨" at first, "선배" in the main story,
@comment     "오빠" once route C brings them close; 해요체 until then
@comment   heroine -> 해솔, 의연 (her age), 노아 (younger): the name with 아/야 ("해솔아", "노아야"), 반말
@comment   heroine -> 대표님, 김실장: title, 해요체.  대표님 -> her: "[a] 양", later "[a:아]"
@comment   김실장 -> everyone: "[a] 씨", "가온 씨", 하십시오체/해요체
@comment   해솔 -> everyone: 해요체, "[a] 씨"; 노아 -> her: "누나" and 해요체, her name only in his ending
@comment   가온, 루민, 태준, 의연 -> her: "[a:아]" or 너, 반말.  the boys -> 태준, 가온: "형"
@comment   Her name with a particle is always a marker: [a:가], [a:를], [a:아] (see compile.py).
@comment
@comment PLACES AND MUSIC named by the scripts (the pictures and music are made from these names):
@comment   bg street_morning    a quiet street in 성수동 on a spring morning, a four-storey brick building
@comment   bg lobby            the agency's small lobby: posters of 넥스트도어, a sofa, a reception desk
@comment   bg office           the CEO's office: gold records on the wall, an old piano, big window
@comment   bg office_evening   the same office at sunset, warm orange light
@comment   bg dressing_room    mirrors with bulbs, clothes racks, a make-up table
@comment   bg practice_room    mirrored dance studio, wooden floor, speakers, water bottles
@comment   bg practice_room_night  the same studio at night, only the mirror lights on
@comment   bg recording_studio a small booth with a microphone behind glass, mixing desk
@comment   bg rooftop          the building's rooftop by day: plants in pots, city view
@comment   bg rooftop_night    the same rooftop at night, fairy lights, city lights below
@comment   bg dormitory        the boys' shared living room: sofa, game console, laundry
@comment   bg cafe             a bright café near the agency, big windows, pastries
@comment   bg street_night     a neon street at night, wet asphalt reflections
@comment   bg park             a riverside park in the afternoon, tall green plane trees
@comment   bg broadcast_set    a commercial shoot set: lights, camera, a pastel backdrop
@comment   bg stage            a concert stage with coloured lights and a dark crowd
@comment   bg my_room          the heroine's small studio flat by day
@comment   bg my_room_night    the same room at night, desk lamp and phone glow
@comment   bg car              inside the agency's van, seats and a window with city blur
@comment   bgm bgm_morning     light acoustic guitar, a new beginning
@comment   bgm bgm_daily       cheerful pop for ordinary agency days
@comment   bgm bgm_warm        soft piano, heart-to-heart talks
@comment   bgm bgm_fun         bouncy synth, comedy
@comment   bgm bgm_tension     low strings and a pulse, trouble
@comment   bgm bgm_night       mellow lo-fi, night-time talks
@comment   bgm bgm_stage       a bright idol-pop track, shows and shoots
@comment   bgm bgm_sad         slow strings, hurt and goodbyes
@comment   bgm bgm_romance     gentle strings and bells, romantic moments
@comment   cg first_cf         the heroine and 루민 on the pastel set of the sparkling-water commercial
@comment   cg five_practice    the four boys of 넥스트도어 dancing in the mirrored studio
@comment   cg_mini group_photo the selfie the group takes with the heroine on the rooftop
@comment   cg_mini first_post  the heroine's first post on the feed: a cup of coffee and a script
